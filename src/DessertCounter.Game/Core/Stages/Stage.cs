namespace DessertCounter.Game.Core;

/// <summary>The pieces from which every line builds the beginnings and endings of its stages.</summary>
public static class Stage
{
    /// <summary>How far above its place a machine is out of every view.</summary>
    public const float OutOfView = 10;

    /// <summary>How far to one side of its place a thing is out of every view.</summary>
    public const float OffToTheSide = 25;

    /// <summary>Where most lines make their dessert, and so where they celebrate a stage.</summary>
    public static readonly Vector3 SideStation = new(30, 0, 0);

    /// <summary>The burst of stars, the word of praise and the tick on the stage's dot.</summary>
    /// <param name="at">Without one, the stars burst where they last did.</param>
    public static void Cheer(Vector3? at = null)
    {
        EffectController.Instance.SetPositionAndPlay("Stage", at);
        UIController.Instance.ShowGreetText();
        UIController.Instance.CompleteStage();
    }

    /// <summary>The pop-up, then the advert break unless breaks between stages are off, then <paramref name="next"/>.</summary>
    public static IEnumerator<Wait> MoveOn(string placement, Action next, bool pauses = true)
    {
        IEnumerator<Wait> popUp = UIController.Instance.ShowPostStagePopUp();
        while (popUp.MoveNext())
            yield return popUp.Current;
        if (PlayerData.Instance.NOMIDLEVEL != 0)
            next();
        else
            AdvertBreak.Interstitial(placement, next, pauses);
    }

    /// <summary>Shows a hidden thing by lowering it to where it stands.</summary>
    public static Tween DropIn(SceneObject thing, float seconds = 0.5f)
    {
        float place = thing.Position.Y;
        thing.Position += Vector3.Up * OutOfView;
        thing.Show();
        return thing.TweenMoveY(place, seconds);
    }

    public static Tween LiftAway(SceneObject thing, float seconds = 0.5f) =>
        thing.TweenMoveY(thing.Position.Y + OutOfView, seconds).Then(thing.Hide);

    /// <summary>Shows a thing by bringing it in from the right to where it stands.</summary>
    public static Tween SlideIn(SceneObject thing, float seconds = 0.5f)
    {
        float place = thing.Position.X;
        thing.Position += Vector3.Right * OffToTheSide;
        thing.Show();
        return thing.TweenMoveX(place, seconds);
    }

    public static Tween SlideAway(SceneObject thing) => thing.TweenMoveX(thing.Position.X + OffToTheSide, 0.5f).Then(thing.Hide);

    /// <summary>Where a dragged tool is now, for a view that looks along +z.</summary>
    /// <param name="from">Where it was when the touch began.</param>
    public static Vector3 Dragged(Vector3 from, float inputMultiplier, Bounds area)
    {
        Vector3 drag = (InputManager.Instance.startPos - InputManager.Instance.endPos) * inputMultiplier;
        return Vector3.Clamp(from + new Vector3(drag.X, 0, drag.Y), area.Min, area.Max) with { Y = from.Y };
    }

    /// <summary>The same for a view that looks along -x, where up the screen is away along x.</summary>
    public static Vector3 DraggedAlongX(Vector3 from, float inputMultiplier, Bounds area)
    {
        Vector3 drag = (InputManager.Instance.endPos - InputManager.Instance.startPos) * inputMultiplier;
        return Vector3.Clamp(from + new Vector3(-drag.Y, 0, drag.Z), area.Min, area.Max) with { Y = from.Y };
    }

    /// <summary>An empty list leaves the piece its own colour.</summary>
    public static void Tint(SceneObject piece, IReadOnlyList<Colour> colours)
    {
        if (colours.Count > 0)
            piece.GetInChildren<MeshRenderer>().Material.Colour = Dice.Shared.Pick(colours);
    }

    public static void Apply(this LiquidMaterial look, MeshRenderer renderer) =>
        (renderer.Material.Colour, renderer.Material.Texture) = (look.colour, look.texture);
}
