namespace DessertCounter.Content.Lines;

/// <summary>
/// One kind of popsicle, upright and seen from the front: its body reaches from -<see cref="Half"/> to +<see cref="Half"/>.
/// </summary>
public sealed class PopsicleShape
{
    public const float Half = 1.2f;
    public const float Thickness = 0.46f;

    /// <summary>Half the width of the opening at the stick's end, which every silhouette leaves room for.</summary>
    public const float Mouth = 0.42f;

    public const float StickEnd = -2.1f;

    readonly Lazy<Outline> outline;
    readonly Lazy<Outline> hollow;

    /// <param name="silhouette">Its cut at z = 0 is the outline.</param>
    /// <param name="relief">From -1 to 1: how far each point of a face stands out.</param>
    /// <param name="trimmings">Icing that appears when it is frozen, laid out on the plane z = 0.</param>
    public PopsicleShape(
        PopsicleMoldType type, Colour colour, Func<Field> silhouette, Func<Vector2, float> relief, Func<Shape>? trimmings = null)
    {
        (Type, Colour) = (type, colour);
        outline = new(() => Outline.Of(silhouette().Above(-Half, 0.12f), 96));
        hollow = new(() => Outline.Of(silhouette().Inflated(Candies.Margin - 0.02f).Above(-Half, 0.12f), 48));
        Body = Model.From(() => Slab().Embossed(0.04f, p => relief(p.XY)).ToShape(7000, cells: 110)
            .Textured(Swirls.Rainbow.texture!, p => new Vector2(p.X, p.Y) / (2 * Half) + new Vector2(0.5f), Finishes.Icing)
            .WithMaterial(material => material with { Texture = null }));
        Stick = Model.From(() =>
        [
            Shape.Extrude(Outline.Rectangle(0.3f, 1.3f, 0.15f), 0.09f, 0.03f).At(0, StickEnd + 0.65f).Painted(0xF0C690, Finishes.Wood),
            .. trimmings is null ? [] : OnBothFaces(trimmings()),
        ], occlusion: false);
        Shell = Model.From(MakeShell, occlusion: false);
        Surface = Model.From(() => Shape.Extrude(Outline.Of(silhouette().Above(-Half).Inflated(-0.03f), 36), Thickness, 0),
            occlusion: false);
    }

    public PopsicleMoldType Type { get; }

    /// <summary>Of the mold's frame, and of the popsicle on its button.</summary>
    public Colour Colour { get; }

    public Outline Outline => outline.Value;

    /// <summary>Where the candies can roll, their margin included.</summary>
    public Outline Hollow => hollow.Value;

    /// <summary>White: every layer of syrup is this, tinted and cut.</summary>
    public Model Body { get; }

    /// <summary>With the trimmings.</summary>
    public Model Stick { get; }

    public Model Shell { get; }

    /// <summary>A coarse body for toppings to land on.</summary>
    public Model Surface { get; }

    public SceneObject Sample()
    {
        SceneObject body = Body.Object("Body");
        body.Get<MeshRenderer>().Material.Colour = Colour;
        return new SceneObject("Popsicle").With(body, Stick.Object("Stick"));
    }

    static Shape[] OnBothFaces(Shape trimmings)
    {
        Shape front = trimmings.At(0, 0, -Thickness / 2).WithMaterial(material => material with { ShowThrough = 0.07f });
        return [front, front.Scaled(1, 1, -1)];
    }

    Field Slab(float thickness = Thickness, float rounding = 0.17f) => Field.Extrude(Outline, thickness, rounding);

    // It is filled upside down, so the funnel is at the stick's end and the foot at the tip.
    Shape MakeShell() =>
    [
        Slab(0.3f, 0.05f).Inflated(0.15f).Without(Slab(3, 0.01f).Inflated(0.01f), 0.06f)
            .Without(Field.Box(2 * Mouth, 0.6f, 2).At(0, -Half), 0.05f)
            .ToShape(3500, cells: 100).Painted(Colour, Finishes.Plastic),
        Shape.Lathe([(0.44f, 0), (0.56f, 0), (0.74f, 0.42f), (0.64f, 0.44f), (0.44f, 0)], 0.04f).Scaled(1, 1, 0.62f)
            .Turned(180, 0, 0).At(0, -Half + 0.02f).Painted(Palette.Cream, Finishes.Plastic),
        Shape.Lathe([(0, 0), (0.5f, 0), (0.17f, 0.18f), (0.13f, 0.7f), (0.2f, 2.15f - FootTop), (0, 2.15f - FootTop)], 0.12f)
            .Turned(180, 0, 0).At(0, 2.15f).Painted(Palette.Cream, Finishes.Plastic),
        Slab().Inflated(0.06f).ToShape(1800, cells: 56).Painted(0xE6F7FF, Finishes.Glass).Translucent(0.14f),
    ];

    /// <summary>Where the foot meets the frame: lower than the tip on a shape with a notch there.</summary>
    float FootTop => Outline.Points.Where(point => Abs(point.X) < 0.08f).Max(point => point.Y) + 0.1f;
}
