namespace DessertCounter.Content.Lines;

/// <summary>
/// A rope of cream coiled up to a point, standing on the origin. The rope is three twisted strands, and its pieces belong
/// to them in turn: so a filling's colours, which the pieces take in turn, wind through it as stripes.
/// </summary>
[ShownIn(LevelType.IceCreamCone)]
public sealed class CreamSwirl
{
    public const float Height = 1.95f;
    public const int Strands = IceCreamFilling.PlacesPerPiece;
    public const int PieceCount = Steps + Strands - 1;

    const int Steps = 48;
    const float Turns = 4;

    /// <summary>The radius of the coil, its height and the radius of the rope, every half turn.</summary>
    static readonly Func<float, Vector3> Profile = Plot.Through(
        new(0.2f, -0.16f, 0.26f), new(0.46f, 0.08f, 0.3f), new(0.55f, 0.29f, 0.35f), new(0.53f, 0.52f, 0.35f),
        new(0.44f, 0.77f, 0.33f), new(0.33f, 1.01f, 0.3f), new(0.21f, 1.24f, 0.27f), new(0.09f, 1.5f, 0.21f),
        new(0.07f, Height, 0.02f));

    static readonly Model Surface = Model.From(() => Shape.Tube(Centre, t => Profile(t).Z * 0.93f, 56, 7), occlusion: false);

    public static readonly CreamSwirl Soft = new(ridges: 0.22f, twists: 5.6f);
    public static readonly CreamSwirl Stinky = new(
        ridges: 0.02f, twists: 0, () => Fx.Stink(0.5f).With(ConeProps.Eyes.Object("Eyes").At(0, -1.15f, -0.7f)));
    public static readonly CreamSwirl Fiery = new(ridges: 0.36f, twists: 8, () => Fx.Fire(0.5f).At(0, -0.4f));

    readonly Model[] pieces;
    readonly float ridges;
    readonly float twists;
    readonly Func<SceneObject>? crown;

    /// <param name="ridges">How deep the grooves are, as a share of the rope's radius.</param>
    /// <param name="crown">Comes with the last piece.</param>
    CreamSwirl(float ridges, float twists, Func<SceneObject>? crown = null)
    {
        (this.ridges, this.twists, this.crown) = (ridges, twists, crown);
        pieces = [.. Enumerable.Range(0, PieceCount)
            .Select(i => Model.From(() => Piece(i, 1).MorphingTo(Piece(i, 0.05f)), occlusion: false))];
    }

    /// <summary>Hidden, and each of its pieces too.</summary>
    public SceneObject Build()
    {
        SceneObject swirl = new SceneObject("Cream").Tagged("Cup").Hidden()
            .With(new MeshCollider(Surface.Parts[0].Mesh), new TailMotion { Reach = Vector3.Up * Height, MaxDegrees = 9 })
            .With(pieces.Select((piece, i) => piece.Object("Piece").At(Place(i)).Hidden().With(new Cream())));
        if (crown is not null)
            swirl.Child(PieceCount - 1).With(crown());
        return swirl;
    }

    /// <summary>Finished, for a picture.</summary>
    public SceneObject Sample(IReadOnlyList<Colour> colours) => new SceneObject("Cream").With(pieces.Select((model, i) =>
    {
        SceneObject piece = model.Object("Piece").At(Place(i));
        piece.Get<MeshRenderer>().Material.Colour = colours[i % colours.Count];
        return piece;
    }));

    static Vector3 Outwards(float t) => Plot.Around(1, t * Turns * Tau);

    static Vector3 Centre(float t) => Outwards(t) * Profile(t).X + Vector3.Up * Profile(t).Y;

    static Vector3 Place(int piece) => Centre(Clamp01((piece - 0.5f) / Steps));

    /// <param name="grown">The share of its length that has come out of the nozzle.</param>
    Shape Piece(int index, float grown)
    {
        // Beyond its own columns and rows a piece runs on for one more, just under its neighbours, to hide the joins.
        // Seven rows to a quarter turn keep the coil's edge round even where the cone fills a tall screen; fewer columns
        // would let the runs beyond show through the neighbours.
        const int Columns = 14, Rows = 7, Spare = 3;
        float from = Max(index + 1 - Strands, 0) / Steps, to = Min(index + 1, Steps) / Steps;

        (Vector3 Point, float Shade) At(float u, float v)
        {
            (float column, float row) = (Round(u * (Columns + 4)) - 2, Round(v * (Rows + 2 * Spare)) - Spare);
            float beyond = Max(-row, row - Rows);
            float t = Clamp01(from + (to - from) * (Math.Clamp(row, 0, Rows) * grown + row - Math.Clamp(row, 0, Rows)) / Rows);
            float girth = column is < -1 or > Columns + 1 ? 0 : beyond switch { <= 0 => 1, 1 => 0.994f, 2 => 0.75f, _ => 0 };
            girth *= column is < 0 or > Columns ? 0.95f : 1;
            float crest = Pow(Abs(Sin(Clamp01(column / Columns) * Tau)), 0.8f);
            float angle = (index + column / Columns) * Tau / Strands + t * twists * Tau;

            Vector3 ahead = (Centre(Min(t + 0.002f, 1)) - Centre(Max(t - 0.002f, 0))).Normalised;
            Vector3 side = (Outwards(t) - ahead * Vector3.Dot(Outwards(t), ahead)).Normalised;
            Vector3 normal = side * Cos(angle) + Vector3.Cross(ahead, side) * Sin(angle);
            float tucked = SmoothStep(0.1f, -0.85f, normal.Y) * SmoothStep(0.95f, 0.8f, t);
            return (Centre(t) + normal * Profile(t).Z * girth * (1.05f + ridges * (crest - 1)),
                0.2f * tucked + 0.5f * ridges * (1 - crest));
        }

        return Shape.Parametric(Columns + 4, Rows + 2 * Spare, (u, v) => At(u, v).Point - Place(index))
            .PaintedAlong((u, v) => Colour.Mix(Colour.White, 0xB88C84, At(u, v).Shade), ConeProps.SoftServe);
    }
}
