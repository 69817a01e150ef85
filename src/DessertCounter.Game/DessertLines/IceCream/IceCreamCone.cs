namespace DessertCounter.Game.DessertLines;

/// <summary>The formed cone that is dipped, filled, topped and served.</summary>
public sealed class IceCreamCone : Component, IDessertForm
{
    public required ConeMoldType moldType { get; init; }
    public required IceCreamConeType coneType { get; init; }

    /// <summary>Its children are the pieces of an ordinary filling, in the order in which they are piped.</summary>
    public required SceneObject cream { get; init; }

    public required SceneObject poopCream { get; init; }
    public required SceneObject fireCream { get; init; }
    public required SceneObject stinkEffects { get; init; }
    public required SceneObject fireEffects { get; init; }

    // In the world: upright, and upside down over the bowl.
    public required Vector3 fillPosition { get; init; }
    public required Quaternion fillRotation { get; init; }
    public required Vector3 dipPosition { get; init; }
    public required Quaternion dipRotation { get; init; }

    public required ConeEnd dipTop { get; init; }
    public required ConeEnd dipBottom { get; init; }

    // Where the chef's right hand holds it over the bowl, from above whichever end is dipped.
    public required SceneObject dipHandPoint { get; init; }
    public required SceneObject fillHandPoint { get; init; }

    /// <summary>How a grip on it will be turned in the world once it has reached one of its two poses.</summary>
    public Quaternion TurnOf(SceneObject grip, bool upsideDown) =>
        (upsideDown ? dipRotation : fillRotation) * Quaternion.Conjugate(Object.Rotation) * grip.Rotation;

    /// <summary>Whether it has been turned half round by <see cref="Rotate"/>.</summary>
    public bool isRotated { get; private set; }

    IceCreamConeType IDessertForm.ConeType => coneType;
    ConeMoldType IDessertForm.ConeMold => moldType;

    /// <summary>Moves and turns it to one of its two poses.</summary>
    public Tween TweenPose(bool upsideDown)
    {
        Object.TweenTurn(upsideDown ? dipRotation : fillRotation, 0.5f);
        return Object.TweenMove(upsideDown ? dipPosition : fillPosition, 0.5f);
    }

    /// <summary>Turns it half round about the upright, to show its other side.</summary>
    public void Rotate()
    {
        Object.TweenTurn(Quaternion.Euler(0, 180, 0) * Object.Rotation, 0.2f);
        isRotated = !isRotated;
    }

    /// <summary>Whether a coating of that height would be more than the end has.</summary>
    public bool CheckValue(float value, bool isTop) => EndOf(isTop).Grows(value);

    public float GetLowerHeight(bool isTop) => EndOf(isTop).lowerHeight;

    public float GetStartHeight(bool isTop) => EndOf(isTop).startHeight;

    public void SetDipColour(IceCreamDipProperties entry)
    {
        dipTop.SetColour(entry.dipMaterial.colour);
        dipBottom.SetColour(entry.dipMaterial.colour);
    }

    public void StopDipEffects()
    {
        dipTop.drips.Stop(clear: true);
        dipBottom.drips.Stop(clear: true);
    }

    ConeEnd EndOf(bool isTop) => isTop ? dipTop : dipBottom;

    /// <summary>Sets it burning or stinking for good.</summary>
    public void EnableEffects(RevengeType revengeType)
    {
        if (revengeType != RevengeType.None)
            (revengeType == RevengeType.HotPepper ? fireEffects : stinkEffects).Show();
    }
}
