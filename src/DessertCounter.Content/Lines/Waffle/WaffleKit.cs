/*
 * Puts together what one waffle shape needs: its iron, the waffle in pieces with cream on top, and
 * the blob of spread. Dress hands these to a catalogue entry as templates over the build methods.
 * Look supplies the meshes for the pieces and the spread, and the slots, the cream and the
 * finished layers all take their heights from the thickness of a piece.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The templates that one mold brings into the level.</summary>
[ShownIn(LevelType.Waffle)]
public sealed class WaffleKit(WaffleShape form, Colour enamel)
{
    const float Top = WaffleShape.Thickness;
    const float Landing = 0.3f;

    /// <summary>Each layer is turned a little, so that the one below shows.</summary>
    static readonly float[] StackYaws = [38, -24, 16, -8];

    /// <summary>
    /// The blob falls from a height of 9 in 0.3 s, is squashed to about half its height, springs
    /// back and has its true size at 0.7 s. Only then does the event enable spreading; it is meant
    /// for the WaffleSpread that BuildBlob puts beside the animator.
    /// </summary>
    static readonly Clip Dropping = new Clip("Drop", 0.7f)
        .Move("Liquid", (0, 0, 9, 0), (Landing, 0, 0, 0, Ease.InQuad))
        .Scale("Liquid", (0, 0.5f, 2.4f, 0.5f), (Landing, 0.6f, 2, 0.6f), (0.38f, 1.3f, 0.55f, 1.3f), (0.52f, 0.92f, 1.2f, 0.92f),
            (0.7f, 1))
        .Event<WaffleSpread>(0.7f, blob => blob.EnableSpread());

    static readonly Clip RunningOver = new Clip("Run Over", 0.45f).Scale(Clip.Self, (0, 0.94f, 0.4f, 0.94f), (0.45f, 1, Ease.OutBack));

    static readonly Curve Falloff = new((0f, 0f), (0.7f, 1f, Ease.InOutSine));

    readonly WaffleIron iron = new(form, enamel);

    public WaffleLook Look { get; } = new(form);

    /// <summary>Where a piece lies in the stack, above the foot of the plate.</summary>
    public static SceneObject SlotOf(int index) =>
        new SceneObject("Slot").At(0, WaffleProps.PlateFloor + index * Top).Turned(0, StackYaws[index], 0);

    /// <summary>Gives a catalogue's entry this kit.</summary>
    public WaffleMoldProperties Dress(WaffleMoldProperties entry) => entry with
    {
        waffleMold = new Template(iron.Build),
        waffle = new Template(BuildWaffle),
        spread = new Template(BuildBlob),
        icon = new Icon(Look.Piece) { Pitch = 62 },
    };

    SceneObject BuildWaffle()
    {
        WafflePiece[] pieces = [.. Enumerable.Range(0, WaffleShape.Pieces).Select(BuildPiece)];
        // SlotOf reads StackYaws, which has four entries, so a fifth piece would need a fifth
        // angle or fail here.
        SceneObject slots = new SceneObject("Stack").With(Enumerable.Range(0, WaffleShape.Pieces).Select(SlotOf));
        // A face wears its cream as a hat.
        bool hasFace = form.Face is not null;
        // The size also scales creamHandSize below, so that the hand keeps fitting the piping.
        float pipingSize = hasFace ? 1.05f : 1.25f;
        SceneObject piping = WhippedCream.Build(out SceneObject cream, out SceneObject grip)
            .At(0, WaffleProps.PlateFloor + WaffleShape.Pieces * Top - 0.04f, hasFace ? 0.42f : 0).Scaled(pipingSize);
        return new SceneObject("Waffle").With(new Waffle
        {
            wafflePieces = pieces,
            finishedSpreads = [.. pieces.Select(piece => piece.look.Child(0))],
            stackPositions = slots,
            whippedCreamAnim = piping.Get<Animator>(),
            cream = cream,
            creamGrip = grip,
            creamHandSize = WhippedCream.HandSize * pipingSize,
        }).With([.. pieces.Select(piece => piece.Object), slots, piping]);
    }

    WafflePiece BuildPiece(int index)
    {
        // The spread has to stay the first child of the look, because BuildWaffle fetches it with
        // Child(0).
        SceneObject look = Look.Piece.Object("Look").With(Look.FinishedLayer.Object("Spread").At(0, Top).Hidden()
            .With(new Animator(RunningOver)));
        // The constraints free only movement along y, so a piece that stops being kinematic can
        // drop but not slide or tip. The layer is the one that the knife's probe in WaffleLevel
        // searches for.
        return new SceneObject("Piece").Tagged("Waffle").OnLayer(Layers.IceCream).At(form.PlaceOf(index)).Turned(0, form.YawOf(index), 0)
            .With(new RigidBody { IsKinematic = true, Constraints = Frozen.All & ~Frozen.PositionY })
            .With(new MeshCollider(Look.Hull.Parts[0].Mesh) { IsConvex = true })
            .With(look)
            .Add(new WafflePiece { look = look });
    }

    /// <summary>
    /// Liquid is what falls. The hidden layer starts from the same blob mesh, so it can take over
    /// in the same form and be morphed towards the finished layer.
    /// </summary>
    SceneObject BuildBlob()
    {
        SceneObject liquid = Look.Blob.Object("Liquid");
        WaffleSpreadShapesMorpher morpher = Look.Blob.Object("Layer").Hidden().Add(new WaffleSpreadShapesMorpher
        {
            startMesh = Look.Blob.Parts[0].Mesh,
            endMesh = Look.Layer.Parts[0].Mesh,
            radius = 1.65f,
            falloffCurve = Falloff,
            touch = new MorphTouch(30),
            afterFlow = new MorphTouch(12, Duration: 0.3f),
            percentToComplete = 90,
        });
        return new SceneObject("Blob").With(new Animator(Dropping), new WaffleSpread { spread = morpher, liquid = liquid })
            .With(liquid, morpher.Object);
    }
}
