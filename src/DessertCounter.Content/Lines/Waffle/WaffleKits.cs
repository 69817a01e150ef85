/*
 * Pairs each waffle shape with an enamel colour in a WaffleKit, and builds the menu's waffle from
 * a serving plate, one piece and layer per slot, and cream at the height where the stack ends.
 */
namespace DessertCounter.Content.Lines;

/// <summary>Each shape with the colour of its iron.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleKits
{
    public static readonly WaffleKit Pie = new(WaffleShapes.Pie, 0xFF6B6B);
    public static readonly WaffleKit Heart = new(WaffleShapes.Heart, Palette.Pink);
    /// <summary>
    /// Showpiece borrows its pieces and its spread from this kit, so a change here also shows in
    /// the menus.
    /// </summary>
    public static readonly WaffleKit Square = new(WaffleShapes.Square, Palette.Lilac);
    public static readonly WaffleKit Teddy = new(WaffleShapes.Teddy, Palette.Sky);
    public static readonly WaffleKit Smiley = new(WaffleShapes.Smiley, Palette.Lemon);
    public static readonly WaffleKit Cat = new(WaffleShapes.Cat, 0xFF9F6B);

    /// <summary>The waffle that stands for its line in the menus.</summary>
    public static SceneObject Showpiece() => new SceneObject("Waffle").With(
    [
        WaffleProps.ServingPlate.Object("Plate"),
        .. Enumerable.Range(0, WaffleShape.Pieces).Select(i => WaffleKit.SlotOf(i).With(
            Square.Look.Piece.Object("Piece"), Square.Look.FinishedLayer.Object("Honey").At(0, WaffleShape.Thickness))),
        WhippedCream.Swirl.Object("Cream").At(0, WaffleProps.PlateFloor + WaffleShape.Pieces * WaffleShape.Thickness).Scaled(1.3f)
            .With(WhippedCream.Cherry()),
    ]);
}
