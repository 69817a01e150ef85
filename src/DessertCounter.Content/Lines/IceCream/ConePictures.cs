/*
 * Puts together icons for cones, dips, fillings and a finished cone. The dip and finished pictures
 * share the classic cone and its coat from Cone and Coat, while fillings show a swirl without a
 * cone.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The cone line's items as its strips and menus show them.</summary>
[ShownIn(LevelType.IceCreamCone)]
public static class ConePictures
{
    public static Icon Of(ConeShape shape) => new(shape.Body) { Pitch = 14, Roll = -14 };

    public static Icon OfDip(Colour colour) => new(() => Cone().With(Coat(colour))) { Pitch = 16, Roll = -14 };

    /// <param name="garnish">Something about one unit across that tells the flavour.</param>
    public static Icon OfFilling(CreamSwirl swirl, IReadOnlyList<Colour> colours, Model? garnish) => new(() =>
    {
        SceneObject cream = swirl.Sample(colours);
        // Subtracting the centre of its bounds puts any garnish at the same spot, wherever its own
        // origin lies. Without one, the swirl stands alone.
        if (garnish is not null)
            cream.With(garnish.Object("Garnish").At(new Vector3(0.65f, 0.2f, -1.1f) - garnish.Bounds.Centre));
        return cream;
    })
    { Pitch = 8 };

    public static Icon Finished(int size) => new(
        () => Cone().With(Coat(Palette.Chocolate),
            CreamSwirl.Soft.Sample([Flavours.Strawberry, Flavours.Strawberry, Palette.Vanilla]).At(0, ConeShape.Rim)),
        size)
    { Pitch = 8, Roll = -22 };

    static SceneObject Cone() => ConeShapes.Classic.Body.Object("Cone");

    static SceneObject Coat(Colour colour)
    {
        SceneObject coat = ConeShapes.Classic.Coat.Object("Coat");
        // The ref makes the settings land on the renderer's own material. Along a downward axis,
        // -0.85 means 0.85 above zero.
        ref Material material = ref coat.Get<MeshRenderer>().Material;
        (material.Colour, material.HeightAxis, material.Height) = (colour, Vector3.Down, -0.85f);
        return coat;
    }
}
