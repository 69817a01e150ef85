namespace DessertCounter.Game.DessertLines;

/// <summary>The squeeze bottle, which paints the ice below it until Done is pressed.</summary>
public sealed class SnowConeSyrupController : SteeredBottle
{
    public required Collider boundary { get; init; }
    public required Brush paintSphere { get; init; }

    /// <summary>Where the right hand holds it; the hand is scaled to the bottle's girth.</summary>
    public required SceneObject grip { get; init; }

    public required float handSize { get; init; }

    /// <summary>One of the stream's effects, kept where the syrup lands.</summary>
    public required SceneObject splash { get; init; }

    protected override Bounds Area => boundary.Bounds;

    public void SetSyrup(SnowConeSyrupProperties syrup)
    {
        Body.GetInChildren<MeshRenderer>().Material.Texture = syrup.bottleTexture;
        liquidParticles.SetStartColours(new ParticleColour(syrup.syrupMinGradient, syrup.syrupMaxGradient));
        (paintSphere.Colour, paintSphere.Texture) = syrup.syrupMaterial;
        Body.TweenPunchScale(new Vector3(0.14f, -0.12f, 0.14f), 0.3f);
    }

    public void StartStage()
    {
        InputManager.Instance.IsSwiping = false;
        Run(MoveToStart());
        // It comes in along its forearm as the bottle arrives; on the hands' own component, as a touch stops the bottle's routines.
        HandController hands = HandController.Instance;
        Vector3 from = Vector3.Transform(new Vector3(4, 4, 0), grip.Rotation);
        hands.Run(hands.Take(1, grip, from, "Bottle_Holding", startMoveTime, handSize));
    }

    protected override void OnStreamLanded(bool isFirst)
    {
        base.OnStreamLanded(isFirst);
        if (isFirst)
            UI.DoneButton.Show();
    }

    protected override void Pour() => PaintSnowCone();

    protected override void Finish()
    {
        base.Finish();
        UI.DisableSnowConeSyrupMenu();
        UI.DoneButton.Hide();
        Stage.SlideAway(Object).Then(() => HandController.Instance.ResetHand(1, playIdle: true));
        Stage.Cheer(Vector3.Zero);
        SnowConeLevelManager.Instance.CompletePouringStage();
    }

    void PaintSnowCone()
    {
        if (!StreamHits(Layers.IceCream, out CastHit hit))
            return;
        hit.Collider.Object.Get<PaintableSurface>().Paint(paintSphere, hit.Point);
        splash.Position = hit.Point;
    }
}
