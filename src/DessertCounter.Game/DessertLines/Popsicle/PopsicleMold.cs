namespace DessertCounter.Game.DessertLines;

/// <summary>The mold, and once its shell is gone the popsicle itself. Its own x runs along the stick; it lies flat unturned.</summary>
public sealed class PopsicleMold : Component, IDessertForm
{
    /// <summary>How high it hops as it turns over.</summary>
    public const float FlipHeight = 3;

    Vector3 startPos;
    bool isFlipped = true;

    public required PopsicleMoldType moldType { get; init; }

    /// <summary>The shell.</summary>
    public required SceneObject moldObject { get; init; }

    /// <summary>Holds the collider that toppings stick to.</summary>
    public required SceneObject mask { get; init; }

    public required SceneObject stick { get; init; }
    public required SceneObject stinkEffects { get; init; }
    public required SceneObject fireEffects { get; init; }
    public required Collider ingredientSpawnPoint { get; init; }
    public float rotateTime { get; init; } = 0.5f;

    /// <summary>One layer of syrup, cut off at the height of the fill.</summary>
    public required Template liquidFillPrefab { get; init; }

    /// <summary>The syrup's surface, which rises to <see cref="pouringEnd"/>.</summary>
    public required SceneObject pouringStart { get; init; }

    public required SceneObject pouringEnd { get; init; }
    public required float syrupStartValue { get; init; }
    public required float syrupEndValue { get; init; }
    public required ParticleSystem[] poisonEffects { get; init; }
    public required ParticleSystem[] fireLiquidEffects { get; init; }

    PopsicleMoldType IDessertForm.PopsicleMold => moldType;

    public void Freeze()
    {
        pouringStart.Hide();
        pouringEnd.Hide();
        moldObject.Hide();
        stick.Show();
    }

    /// <summary>Raises the surface to a share of the mold, and answers the height at which to cut the syrup.</summary>
    public float GetFillValue(float t)
    {
        pouringStart.LocalPosition = Vector3.Mix(startPos, pouringEnd.LocalPosition, t);
        return Scalar.Mix(syrupStartValue, syrupEndValue, t);
    }

    public Vector3 GetRandomSpawnPosition()
    {
        Bounds area = ingredientSpawnPoint.Bounds;
        return area.Centre with { X = Dice.Shared.Range(area.Min.X, area.Max.X) };
    }

    public IEnumerator<Wait> RotateMold() => Over.Turn(Object, Object.Rotation * Quaternion.Euler(0, 0, 180), rotateTime);

    public IEnumerator<Wait> MoveToToppingPos(Vector3 pos)
    {
        Run(RotateForTopping(1));
        return Over.Move(Object, pos, 1);
    }

    public IEnumerator<Wait> Flip()
    {
        Object.TweenMoveY(Object.Position.Y + FlipHeight, rotateTime / 2).Eased(Ease.InOutQuad).Yoyo(2);
        return RotateForTopping(rotateTime);
    }

    public void EnableStinkEffects() => stinkEffects.Show();

    public void EnableFireEffects() => fireEffects.Show();

    public void EnableEffects(RevengeType revengeType) => (revengeType == RevengeType.Poop ? stinkEffects : fireEffects).Show();

    public void EnablePoisonEffects() => Array.ForEach(poisonEffects, effect => effect.KeepPlaying());

    public void EnableFireLiquidEffects() => Array.ForEach(fireLiquidEffects, effect => effect.KeepPlaying());

    public void StopPoisonEffects() => Array.ForEach(poisonEffects, effect => effect.Stop());

    public void StopFireLiquidEffects() => Array.ForEach(fireLiquidEffects, effect => effect.Stop());

    protected override void OnCreate()
    {
        stick.Hide();
        pouringStart.Hide();
        startPos = pouringStart.LocalPosition;
    }

    IEnumerator<Wait> RotateForTopping(float time)
    {
        yield return Run(Over.Turn(Object, Quaternion.Euler(isFlipped ? 0 : 180, 0, 0), time));
        isFlipped = !isFlipped;
        mask.GetInChildren<Collider>().Enabled = true;
    }
}
