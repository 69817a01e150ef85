namespace DessertCounter.Content.Lines;

/// <summary>Two bars of chocolate in pink wrappers with golden ends.</summary>
[ShownIn(IngredientType.Chocolate)]
public static class ChocolateBars
{
    const float Square = 0.68f;
    const int Columns = 3;
    const int Rows = 4;
    const float Thickness = 0.42f;
    const float WrapperLength = 6.2f;
    const float UnwrapTime = 4;

    static readonly Colour Cocoa = 0x7A3D1C;
    static readonly Colour Berry = 0xF0508C;

    /// <summary>One square of a bar, which morphs into a broken chunk.</summary>
    public static readonly Model Fragment = Model.From(() => Moulded().Tiled(0.15f, 0.15f)
        .Morphing(p => p * new Vector3(0.66f + 0.6f * p.Z, 0.85f, 0.72f) + Noise.Offset(p * 3.5f) * 0.09f), occlusion: false);

    public static readonly Model Bar = Model.From(
        () => Moulded().Row(2 * Columns, Vector3.Right * Square).Row(Rows, Vector3.Forward * Square), occlusion: false);

    static readonly Texture Print = Texture.Drawn(768, 384, Palette.Gold, canvas =>
    {
        for (int x = 0; x < 768; x += 16)
            canvas.Panel(x, 192, 5, 384, 0, Palette.Gold.Lighter(0.55f));
        canvas.Panel(384, 192, 650, 384, 0, Palette.Cream);
        canvas.Panel(384, 192, 626, 384, 0, Berry);
        for (int i = 0; i < 70; i++)
            canvas.Disc(100 + i % 10 * 60 + i / 10 % 2 * 30, i / 10 * 60 + 12, 7, Berry.Lighter(0.3f));
        canvas.Panel(384, 192, 420, 260, 110, Palette.Gold);
        canvas.Panel(384, 192, 396, 236, 100, Palette.Cream);
        for (int i = 0; i < 6; i++)
        {
            (float x, float y) = (298 + i % 3 * 86, 149 + i / 3 * 86);
            canvas.Panel(x, y, 90, 90, 10, Cocoa.Darker(0.4f));
            canvas.Panel(x, y - 2, 68, 66, 10, Cocoa.Lighter(0.08f));
            canvas.Panel(x - 10, y - 22, 32, 8, 4, Cocoa.Lighter(0.45f));
        }
    });

    public static readonly Model Wrapper = Model.From(() => Shape.Parametric(72, 28, (u, v) =>
        {
            (float sin, float cos) = SinCos(v * Tau);
            float x = (u - 0.5f) * WrapperLength, puff = SmoothStep(2.95f, 2.55f, Abs(x));
            return new(x, CopySign(Pow(Abs(sin), 0.4f), sin) * (0.02f + 0.29f * puff), CopySign(Pow(Abs(cos), 0.4f), cos) * 1.45f);
        })
        .Textured(Print, p => new Vector2(p.X / WrapperLength, -p.Z / 2.9f) + new Vector2(0.5f), Finishes.Plastic).TwoSided(),
        occlusion: false);

    /// <summary>The right end, which the hand holds, gathers up further to the right as the bar is pushed out.</summary>
    static readonly Clip Unwrapping = new Clip("Chocolate_Wrapper", UnwrapTime) { SpeedParameter = "Speed" }
        .Drive("Paper", Bend.Amount, time => new Vector3(time / UnwrapTime))
        .Move("Grip", (0, 0), (UnwrapTime, 0.5f, 0, 0));

    // The level turns a smash bar over as it sets it down, so this one is built face down.
    static readonly Template SmashPiece = new(() => new SceneObject("Bar").With(Half(-1), Half(1)));

    public static readonly Texture Specks = Flecks.Of(Cocoa, Cocoa.Darker(0.5f), Cocoa.Lighter(0.15f));
    public static readonly Template Level = RegularLevel.Of(IngredientType.Chocolate, Opening, SmashPiece, Specks);

    public static readonly Icon Icon = new(() =>
    {
        SceneObject sleeve = Wrapper.Object("Wrapper").At(1.35f, 0).Scaled(0.55f, 1, 1);
        return new SceneObject("Chocolate").With(new SceneObject("Bar").Turned(0, 40, 0).With(Bar.Object("Bar"), sleeve));
    })
    { Pitch = 62 };

    static Shape Moulded() => Shape.Group(
            Shape.Box(Square + 0.02f, 0.2f, Square + 0.02f, 0.02f, detail: 1).At(0, 0.1f - Thickness / 2).Painted(Cocoa.Darker(0.45f)),
            Shape.Box(Square - 0.12f, 0.34f, Square - 0.12f, 0.06f).Deformed(p => p * new Vector3(1 - p.Y * 0.7f, 1, 1 - p.Y * 0.7f))
                .At(0, Thickness / 2 - 0.17f).Graded(Cocoa.Darker(0.4f), Cocoa))
        .Finished(Finishes.Candy);

    /// <summary>The left end bursts, and the paper is pushed off to the right in folds.</summary>
    static Vector3 Bunched(Vector3 flat, float amount)
    {
        float along = flat.X / WrapperLength + 0.5f, burst = SmoothStep(0, 0.05f, amount) * SmoothStep(0.1f, 0.03f, along);
        float x = Mix(flat.X, 2.6f + along * 1.3f, amount), fold = amount * (1 + Sin(along * Tau * 9 + flat.Z * 1.5f));
        float gape = Math.Clamp(flat.Y * 50, -1, 1) * (0.34f * burst + 0.13f * fold);
        return new(x, flat.Y + gape, flat.Z * (1 + 0.04f * fold));
    }

    /// <summary>Half a bar, which loses one of its twelve squares at each hit: it is small squares that make a long beating.</summary>
    static SceneObject Half(int side)
    {
        SceneObject section = new SceneObject("Section").OnLayer(Layers.Ingredient).At(side * Columns / 2f * Square, 0).Turned(180, 0, 0)
            .With(Enumerable.Range(0, Columns * Rows).Select(i => Fragment.Object("Square").OnLayer(Layers.SmashedPieces)
                .At((i % Columns - (Columns - 1) / 2f) * Square, 0, (i / Columns - (Rows - 1) / 2f) * Square)
                .With(
                    new RigidBody { IsKinematic = true, Drag = 2, AngularDrag = 4 },
                    new BoxCollider(0.44f, 0.34f, 0.44f) { Enabled = false },
                    new WhenFreed(Snap),
                    new SmashedJellyPiece())));
        return section.With(
            new BoxCollider(Columns * Square, Thickness, Rows * Square),
            new ChocolateSmash { maxHits = Columns * Rows },
            Smashables.Coat(section, coatHeight: 0.2f));
    }

    static void Snap(RigidBody square)
    {
        Dice dice = Dice.Shared;
        square.Object.Get<MeshRenderer>().SetMorphWeight(0, 100);
        square.Velocity = Plot.Around(dice.Range(1f, 3f), dice.Value * Tau, dice.Range(9f, 14f));
        square.AngularVelocity = dice.Direction * 12;
    }

    /// <summary>
    /// The right hand pinches the flat right end from outside it, the arm leaving upwards to the right. It lies right of the
    /// plate's middle, since the opening holds it up further to the left, and the bar falls from there: lying in the middle,
    /// it was held up across the left edge of the screen, and the bar fell near it.
    /// </summary>
    static SceneObject Wrapped(float z) => new SceneObject("Wrapper").At(1, 0.32f, z)
        .With(
            Wrapper.Object("Paper").With(new Bend(Bunched)),
            new SceneObject("Grip").At(WrapperLength / 2, 0).Turned(Quaternion.LookRotation(Vector3.Down, Vector3.Right)),
            Bar.Object("Bar").OnLayer(Layers.Pieces).With(
                new RigidBody { IsKinematic = true, Constraints = Frozen.RotationX | Frozen.RotationZ },
                new BoxCollider(2 * Columns * Square, Thickness, Rows * Square),
                new PieceFall()))
        .With(new Animator(Unwrapping) { Enabled = false });

    static SceneObject Opening()
    {
        SceneObject[] wrappers = [Wrapped(1.65f), Wrapped(-1.55f)];
        return new SceneObject("Chocolate Bars").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(wrappers)
            .With(new ChocolateOpening { openAnims = [.. wrappers.Select(wrapper => wrapper.Get<Animator>())], wrapperHeight = 2.2f });
    }
}
