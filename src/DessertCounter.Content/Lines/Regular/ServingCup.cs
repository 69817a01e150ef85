namespace DessertCounter.Content.Lines;

/// <summary>The cup beyond the far end of the plate, with the places and colliders that hold what goes into it.</summary>
[ShownIn(LevelType.Regular)]
public static class ServingCup
{
    /// <summary>
    /// Far enough beyond the plate that the view of the cup, which follows it, sees none of the plate above the strip of
    /// toppings, even on a tall screen.
    /// </summary>
    public static readonly Vector3 Place = Places.MainStation + Vector3.Forward * 8.9f;

    const int Walls = 10;
    const float InnerRadius = 1.78f;

    static readonly Vector3 RollScale = new(1.7f, 0.98f, 0.98f);
    static readonly Clip Arriving = new Clip("Arrive", 0.5f).Scale("Variants", (0, 0.2f), (0.5f, 1, Ease.OutBack));

    /// <summary>Along x, like a roll.</summary>
    static readonly Model RollBlock = Model.From(() => Shape.Cylinder(0.56f, 1.2f, 0, sides: 8).At(0, -0.56f).Turned(0, 0, -90),
        occlusion: false);

    /// <summary>Five rolls lean against the rim, and the last stands tallest in the middle.</summary>
    public static SceneObject RollPlace(int index)
    {
        bool isMiddle = index == Rolls.Count - 1;
        float angle = (index * 2 + 0.5f) * Tau / 5;
        Quaternion lean = Quaternion.FromTo(Vector3.Up, Plot.Around(isMiddle ? 0 : 0.15f, angle, 1));
        return new SceneObject("Roll Place").At(isMiddle ? Vector3.Up * 2.15f : Plot.Around(1.22f, angle, 1.85f))
            .Turned(lean * Quaternion.Euler(0, 130 * index, 90)).Scaled(RollScale.X, RollScale.Y, RollScale.Z);
    }

    public static SceneObject Build()
    {
        SceneObject[] places = [.. Enumerable.Range(0, Rolls.Count).Select(RollPlace)];
        SceneObject rollCollider = new SceneObject("Roll Collider").Hidden().With(Enumerable.Range(0, Rolls.Count).Select(i =>
            RollPlace(i).Tagged("Cup").With(new MeshCollider(RollBlock.Parts[0].Mesh) { IsConvex = true })));
        var drop = new BoxCollider(new Vector3(1.7f, 0.4f, 1.7f), Vector3.Up * 3.1f) { Enabled = false };
        var inside = new BoxCollider(new Vector3(4.4f, 4, 4.4f), Vector3.Up * 2.3f) { Enabled = false };
        SceneObject stink = Fx.Stink(1.2f).At(0, 2.4f).Hidden(), fire = Fx.Fire(1.1f).At(0, 2.4f).Hidden();

        SceneObject cup = new SceneObject("Cup").With(
            new SceneObject("Variants").With(new UpgradeItem(UpgradeItemType.Cup))
                .With(CupStyles.All.Select(style => style.Object("Cup").Hidden())),
            new SceneObject("Floor").Tagged("Cup").With(new BoxCollider(new Vector3(3.2f, CupStyles.FloorY, 3.2f),
                Vector3.Up * CupStyles.FloorY / 2)),
            new SceneObject("Walls").With(Enumerable.Range(0, Walls).Select(Wall)),
            new SceneObject("Drop").With(drop),
            new SceneObject("Inside").With(inside),
            rollCollider, stink, fire).With(places);
        return new SceneObject("Paper Cups").At(Place).Hidden().With(cup.With(new Animator(Arriving), new PaperCup
        {
            cubeDropPoint = drop,
            rollDropPoints = places,
            boundary = inside,
            rollCollider = rollCollider,
            stinkEffects = stink,
            fireEffects = fire,
        }));
    }

    // They lean outwards, and go on unseen above the rim so that the heap cannot spill.
    static SceneObject Wall(int index) => new SceneObject("Wall").Turned(0, index * 360f / Walls, 0).With(
        new SceneObject("Board").At(0, CupStyles.Height, InnerRadius + 0.25f).Turned(12, 0, 0)
            .With(new BoxCollider(new Vector3(1.7f, 3.2f, 0.5f), Vector3.Up * 0.4f)));
}
