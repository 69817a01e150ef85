namespace DessertCounter.Game.DessertLines;

/// <summary>A piece that sticks to the dessert it lands on and vanishes on the ground.</summary>
public sealed class Topping : Component
{
    bool hasCollided;

    /// <summary>Seconds from its first touch of anything else until it stays where it is.</summary>
    public float delay { get; init; } = 1;

    /// <summary>On a cone the piece is laid along the surface, and then this angle is set to <see cref="rotationValue"/>.</summary>
    public Axis normalAxischange { get; init; }

    public float rotationValue { get; init; }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.Tag is "Popsicle" or "Cup" or "CutPiece" or "Waffle" or "Cake" or "CakeDecoration")
        {
            Freeze();
            Object.SetParent(contact.Other.Object);
            if (normalAxischange != Axis.None && LevelManager.Instance.currentLevelType == LevelType.IceCreamCone)
                ChangeNormal(contact.Normal);
        }
        else if (contact.Other.Tag == "Ground")
        {
            Object.Destroy();
        }
        else if (!hasCollided)
        {
            hasCollided = true;
            Run(FreezeLater());
        }
    }

    IEnumerator<Wait> FreezeLater()
    {
        yield return Wait.Seconds(delay);
        Freeze();
    }

    void Freeze()
    {
        Object.Get<Collider>().Enabled = false;
        Object.Get<RigidBody>().IsKinematic = true;
    }

    void ChangeNormal(Vector3 normal)
    {
        Vector3 angles = Quaternion.LookRotation(Object.Forward - Object.Position, normal).EulerAngles;
        Object.EulerAngles = normalAxischange switch
        {
            Axis.X => angles with { X = rotationValue },
            Axis.Y => angles with { Y = rotationValue },
            Axis.Z => angles with { Z = rotationValue },
            _ => angles,
        };
    }
}
