namespace DessertCounter.Content.Lines;

/// <summary>Three bananas. One is modelled upright around its origin, and straight until <see cref="Curved"/>.</summary>
[ShownIn(IngredientType.Banana)]
public static class Bananas
{
    const int Count = 3;
    const int ChunkCount = 3;
    const float HalfLength = 2.75f;
    const float FruitLength = 4.9f;
    const float Girth = 0.64f;
    const float FoldRadius = 0.3f;
    const float PeelTime = 11;

    /// <summary>Of the clip, for each skin, and for the hand to move on to the next: four pulls and three moves fill half of it.</summary>
    const float PullTime = 1, ShiftTime = 0.5f;

    static readonly Colour Pulp = 0xFFF0B8;
    static readonly Colour Yellow = 0xFFD52B;
    static readonly Quaternion Lying = Quaternion.Euler(90, 90, 0);

    /// <summary>The skins, in the order in which the right hand pulls them down: the nearest first, on its own side.</summary>
    static readonly int[] PeelOrder = [2, 3, 1, 0];

    /// <summary>
    /// For each skin in turn, how far the left hand has turned the fruit about its length, in the degrees of
    /// <see cref="Plot.Around"/>. The skins on the left would have the right arm reach across the fruit, so the left hand turns
    /// each of them round to the near right, a quarter at a time, while the right hand moves on.
    /// </summary>
    static readonly float[] FruitTurns = [0, 0, 90, 180];

    /// <summary>
    /// For each skin in turn, how far round the fruit the pinch is turned from the first, in the degrees of
    /// <see cref="Plot.Around"/> and as the player sees it: the far skin is taken from its own side, but the arm always leaves
    /// towards the player and to the right.
    /// </summary>
    static readonly float[] GripTurns = [0, 54, 0, 0];

    /// <summary>Of the left hand, round the foot of the fruit, below where the skins hang.</summary>
    static readonly Quaternion HoldTurn = Quaternion.Euler(-90, -25, 0);

    /// <summary>The first pinch, from the near side, with the arm leaving towards the player and to the right.</summary>
    static readonly Quaternion FirstGrip = Quaternion.LookRotation(new Vector3(-0.55f, 0.35f, 0.75f), Vector3.Up);

    public static readonly Model[] Skins = [.. Enumerable.Range(0, 4).Select(i => Model.From(() => Skin(i), occlusion: false))];
    public static readonly Model Peeled = Model.From(() => Flesh(0, 1, 42), occlusion: false);

    /// <summary>The lengths of a lying banana, each of which is mashed by itself.</summary>
    public static readonly Model[] Chunks = [.. Enumerable.Range(0, ChunkCount).Select(i => Model.From(() =>
        Flesh((float)i / ChunkCount, (i + 1f) / ChunkCount, 14).Turned(Lying).At(-ChunkCentre(i))
            .Morphing(p => Smashables.Mashed(p, 0.45f))
            .Morphing(p => p + Smashables.Mashed(p, 1) - Smashables.Mashed(p, 0.45f)), occlusion: false))];

    static readonly Template Crumb = Smashables.Crumb(Slices.Banana, 0.42f);

    static readonly Template SmashPiece = new(() => new SceneObject("Bananas").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(
    [
        .. from row in Enumerable.Range(0, Count)
           from chunk in Enumerable.Range(0, ChunkCount)
           select Smashables.Soft(Chunks[chunk], Crumb, Pulp, coatHeight: 0.3f).At(Rest(row) + ChunkCentre(chunk)),
    ]));

    static readonly Clip[] Clips =
    [
        new Clip("Entry", 0.5f).Move(Clip.Self, (0, 11, 2, 0), (0.5f, 0, Ease.OutBack)),
        Peeling(),
    ];

    public static readonly Texture Specks = Flecks.Of(Pulp, 0xFFE070, 0xF5CE62);
    public static readonly Template Level = RegularLevel.Of(IngredientType.Banana, Opening, SmashPiece, Specks);
    public static readonly Icon Icon = new(Whole) { Pitch = 0, Roll = 50 };

    static Vector3 Rest(int index) => new(0, Girth * 0.8f, index * 1.75f - 2);

    static Vector3 ChunkCentre(int index) =>
        Vector3.Transform(Curved(Vector3.Up * ((index + 0.5f) / ChunkCount - 0.5f) * FruitLength), Lying);

    static Vector3 Curved(Vector3 p, float sign = 1) => p + Vector3.Right * sign * (0.35f - 0.15f * p.Y * p.Y);

    static float Taper(float t) => Pow(Max(1 - Pow(Abs(2 * t - 1), 3.2f), 0), 0.6f);

    static Shape Flesh(float from, float to, int rows) => Shape.Parametric(20, rows + 2, (u, v) =>
        {
            // The first and last rows close the ends.
            float row = v * (rows + 2) - 1, t = Mix(from, to, Clamp01(row / rows));
            float radius = row < -0.5f || row > rows + 0.5f ? 0 : Girth * 0.82f * Taper(t) * (1 + 0.03f * Cos(u * Tau * 5));
            return Plot.Around(radius, u * Tau, (t - 0.5f) * FruitLength);
        })
        .PaintedAlong((u, _) => Pulp.Under(0xF5D880, 0.3f - 0.3f * Cos(u * Tau * 5)), Finishes.Flesh).Deformed(p => Curved(p));

    static Shape Skin(int index)
    {
        Vector3 outwards = Outwards(index);
        return Shape.Group(
            Side(1, outwards).PaintedAlong((u, v) => Yellow.Under(0xE9AE1C, 0.6f * Pow(Abs(2 * u - 1), 4))
                .Under(0x9CCB3A, SmoothStep(0.8f, 0.97f, v)).Under(0x6B4423, SmoothStep(0.46f, 0.49f, Abs(v - 0.5f)))),
            Side(0.9f, -outwards).Painted(0xFFF6D6)).Finished(Finishes.Flesh).Deformed(p => Curved(p));

        Shape Side(float share, Vector3 facing) => Shape.Parametric(6, 48, (u, v) =>
        {
            float radius = v is 0 or 1 ? 0 : Max(Girth * Taper(Clamp01(v * 1.06f)), 0.15f);
            return Plot.Around(radius * (u is 0 or 1 ? 1 : share), (index + u) * Tau / 4, (v * 2.12f - 1) * HalfLength);
        }, facing);
    }

    static Vector3 Outwards(int skin) => Plot.Around(1, (skin + 0.5f) * Tau / 4);

    /// <summary>
    /// A skin folds outwards and hangs down, from a line that travels down the fruit. It turns over nearly all the way, so that it
    /// hangs beside the fruit; one that stopped well short stuck out sideways like a wing, and the pulled one out to the right
    /// with the hand.
    /// </summary>
    static Vector3 Folded(Vector3 point, Vector3 outwards, float amount)
    {
        Vector3 p = Curved(point, -1);
        float fold = HalfLength * (1.12f - 1.3f * amount), free = p.Y - fold;
        if (free <= 0)
            return point;
        float hinge = Girth * Taper(Clamp01(fold / HalfLength / 2 + 0.5f)) + FoldRadius, distance = Vector3.Dot(p, outwards);
        float angle = Min(free / FoldRadius, 2.9f), straight = free - angle * FoldRadius, radius = hinge - distance;
        Vector3 moved = p + outwards * (hinge - radius * Cos(angle) + straight * Sin(angle) - distance);
        return Curved(moved with { Y = fold }) with { Y = fold + radius * Sin(angle) + straight * Cos(angle) };
    }

    /// <summary>The right hand pulls the skins down one after another, and they are done half way through.</summary>
    static Clip Peeling()
    {
        var clip = new Clip("Peel", PeelTime) { SpeedParameter = "Speed" };
        foreach ((int turn, int skin) in PeelOrder.Index())
        {
            clip.Drive($"Skin {skin}", Bend.Amount, time => new Vector3(Pulled(time, turn)));
            if (turn > 0)
                clip.Event<Peel>(Start(turn) - 0.6f * ShiftTime, peel => peel.Pinch());
            clip.Event<Peel>(Start(turn) + 0.1f, peel => peel.PlayHaptics());
            if (turn < PeelOrder.Length - 1)
                clip.Event<Peel>(Start(turn) + PullTime, peel => peel.LetGo());
        }
        // The hand's grip point is the first skin's tip; it carries the hand from each skin to the next. The fruit turns in the
        // left hand, which stays where it is, and the pinch is worked out as the player sees it and then put on the turned fruit.
        (Vector3 firstTip, Quaternion back) = (TipRest(0), Quaternion.Inverse(FirstGrip));
        return clip
            .Turn(Clip.Self, time => Turned(FruitTurn(time)).EulerAngles)
            .Turn("Hold", time => (Quaternion.Inverse(HoldTurn) * Turned(-FruitTurn(time)) * HoldTurn).EulerAngles)
            .Move("Tip", time => OnFruit(time, Pinching(time).At) - firstTip)
            .Turn("Tip", time => (back * Quaternion.Inverse(Turned(FruitTurn(time))) * Pinching(time).Turn).EulerAngles);
    }

    /// <summary>A turn about the fruit's length, in the degrees of <see cref="Plot.Around"/>.</summary>
    static Quaternion Turned(float degrees) => Quaternion.AngleAxis(-degrees, Vector3.Up);

    /// <summary>As the right hand moves on from one skin to the next, the left hand turns the fruit on by as much.</summary>
    static float FruitTurn(float time)
    {
        (int turn, float along) = Moving(time);
        return turn == PeelOrder.Length - 1 ? FruitTurns[turn] : float.Lerp(FruitTurns[turn], FruitTurns[turn + 1], along);
    }

    /// <summary>From the fruit as the player sees it, unturned, to the fruit as it is turned at a time of the clip.</summary>
    static Vector3 OnFruit(float time, Vector3 seen) => Vector3.Transform(seen, Quaternion.Inverse(Turned(FruitTurn(time))));

    static float Start(int turn) => turn * (PullTime + ShiftTime);

    static float Pulled(float time, int turn) => Clamp01((time - Start(turn)) / PullTime);

    /// <summary>On the middle of a skin, just below the fruit's tip, where it is pinched.</summary>
    static Vector3 TipRest(int turn) => Curved(Plot.Around(0.22f, (PeelOrder[turn] + 0.5f) * Tau / 4, 0.9f * HalfLength));

    static Quaternion Grip(int turn) => Turned(GripTurns[turn]) * FirstGrip;

    /// <summary>Which skin the clip is at, and how far the hand has moved on from it towards the next, from 0 to 1.</summary>
    static (int Turn, float Along) Moving(float time)
    {
        int turn = Math.Min((int)(time / (PullTime + ShiftTime)), PeelOrder.Length - 1);
        return (turn, SmoothStep(0, 1, Clamp01((time - Start(turn) - PullTime) / ShiftTime)));
    }

    /// <summary>
    /// Where the pinching hand is at a time of the clip, on the unturned fruit: on a skin's tip as it comes down, else on its way
    /// to the next.
    /// </summary>
    static (Vector3 At, Quaternion Turn) Pinching(float time)
    {
        (int turn, float along) = Moving(time);
        Vector3 tip = Vector3.Transform(
            Folded(TipRest(turn), Outwards(PeelOrder[turn]), Pulled(time, turn)), Turned(FruitTurns[turn]));
        if (along <= 0 || turn == PeelOrder.Length - 1)
            return (tip, Grip(turn));
        // Up and towards the player, clear of the fruit and the skins that hang from it.
        Vector3 next = Vector3.Transform(TipRest(turn + 1), Turned(FruitTurns[turn + 1]));
        Vector3 clear = new Vector3(0, 0.6f, -1.2f) * Sin(along * PI);
        return (Vector3.Lerp(tip, next, along) + clear, Quaternion.Mix(Grip(turn), Grip(turn + 1), along));
    }

    static SceneObject Whole() => new SceneObject("Banana")
        .With([.. Skins.Select((skin, i) => skin.Object($"Skin {i}").With(new Bend((p, amount) => Folded(p, Outwards(i), amount))))])
        .With(Peeled.Object("Fruit"));

    static SceneObject Opening()
    {
        // Round the foot of the fruit, below where the skins hang, with the fruit's tip as the hand's working end.
        SceneObject[] holds = [.. Enumerable.Range(0, Count).Select(_ => new SceneObject("Hold").At(0, -1.75f, 0).Turned(HoldTurn))];
        // The right hand pinches from the near side, its arm leaving towards the player and to the right.
        SceneObject[] tips = [.. holds.Select(_ => new SceneObject("Tip").At(TipRest(0)).Turned(FirstGrip))];
        SceneObject[] bananas = [.. holds.Zip(tips, (hold, tip) => Whole().At(0, HalfLength - 0.1f, 1.9f).Turned(18, 0, 0).Hidden()
            .With(hold, tip).With(new Animator(Clips), new Peel()))];
        SceneObject places = new SceneObject("Peeled Bananas")
            .With([.. Enumerable.Range(0, Count).Select(i => new SceneObject("Place").At(Rest(i)).Turned(Lying))]);
        return new SceneObject("Bananas").At(ColdPlate.Centre).Turned(0, ColdPlate.FacingYaw, 0).With(bananas).With(places).With(
            new BananaPeeling
            {
                peelAnims = [.. bananas.Select(banana => banana.Get<Animator>())],
                bananaPiecesParent = places,
                holds = holds,
                tips = tips,
            });
    }
}
