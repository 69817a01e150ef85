namespace DessertCounter.Content.Rooms;

/// <summary>The worktop on which every stage stands, and the tiled walls around it. Tools and plates are the stages' own.</summary>
public static class Kitchen
{
    const float Left = -38, Right = 68, Front = -45;
    const float WallHeight = 40;
    const float TileSize = 2.1f;

    static readonly Texture MintTile = Tile(0x7FDCCB, 0x8CE4D3, grout: 0xC8F7EC);
    static readonly Texture PinkTile = Tile(0xFFD3E0, 0xFFC4D7, grout: Palette.Cream);
    static readonly Texture Towelling = Texture.Gingham(Palette.Cream, 0x8FC8F5);

    public static readonly Model TeaTowel = Model.From(() => Shape.Box(2.4f, 0.09f, 1.5f, 0.04f, divisions: 6)
        .Textured(Towelling, p => p.XZ / 0.9f, Finishes.Cloth));

    public static readonly Model Worktop = Model.From(() => Flat(Shape.Sheet(Right - Left, Places.KitchenWallZ - Front).FaceUp()
        .At((Left + Right) / 2, 0, (Front + Places.KitchenWallZ) / 2)
        .Textured(MintTile, p => p.XZ / TileSize + new Vector2(0.5f), new Finish(0.25f))), occlusion: false);

    public static readonly Model Walls = Model.From(() => Flat(
    [
        Wall(Right - Counter.Width / 2).At(Counter.Width / 2, 0, Places.KitchenWallZ),
        Wall(-Left - Counter.Width / 2).At(Left, 0, Places.KitchenWallZ),
        Wall(Places.KitchenWallZ - Front).Turned(0, -90, 0).At(Left, 0, Front),
        Shape.Box(1, WallHeight, 1.4f, 0.3f).At(Counter.Width / 2, WallHeight / 2 - 1, Places.KitchenWallZ).Paired()
            .Painted(Palette.Cream, Finishes.Plastic),
    ]), occlusion: false);

    public static readonly Model Shelf = Model.From(() =>
    [
        Shape.Box(20, 0.45f, 2.8f, 0.18f).At(0, -0.22f).Painted(Palette.Wood, Finishes.Wood),
        Shape.Box(0.4f, 1.3f, 1.8f, 0.18f).At(0, -1, 0.5f).Row(3, Vector3.Right * 8).Painted(Palette.Cream, Finishes.Plastic),
    ], occlusion: false);

    /// <summary>Dressing keeps ten units from each station, and off the line along x by which things slide away.</summary>
    public static SceneObject Build() => new SceneObject("Kitchen").At(Places.MainStation).With(
        Worktop.Object("Worktop"),
        Walls.Object("Walls"),
        Bowls().At(0, 0, 11.5f),
        // None in the middle, where a low camera would set it on top of the dessert; near enough to it, and back by the
        // wall, so that the side station's views that look at the wall show them whole, while the views that look down
        // steeply stop short of them, rather than cut them at their top corners. Without them, the views that look at the
        // wall showed a bare worktop. Small enough that the cone's dipping and toppings, which look down between the two,
        // show them whole too rather than cut at the side edges; the strawberries a little further out, towards the snow
        // cone's machine, whose blending shows them whole beside it.
        Ornaments.BowlOfMango.Object("Mango").At(Places.SideStation.X - 3, 0, 18).Scaled(1.2f),
        Ornaments.BowlOfStrawberries.Object("Strawberries").At(Places.SideStation.X + 3.6f, 0, 18).Scaled(1.2f),
        // Nearer than ten, beyond the plate's far edge, small and near enough that the views along -x show them whole
        // below the progress bar, and far enough out that the scraping's view on a wide screen stops short of their rims.
        // Close enough together that the snow cone's syrup, whose view stands a little off the middle, shows them whole
        // either side of the cone. Cherries rather than mango, since a bowl of mango stands on the block in front of the
        // plate in the same views.
        Ornaments.BowlOfStrawberries.Object("Strawberries").At(-8.6f, 0, -2.7f),
        Ornaments.BowlOfCherries.Object("Cherries").At(-8.6f, 0, 3.1f),
        // High on the wall, above all that the side station's views take in, the blender's too: lower down, its ornaments
        // stood behind the stage dots and the progress bar, cut off at the top of the screen, and then the tips of its
        // brackets still poked in at the top of the blender's views on a wide or a tall screen.
        Shelf.Object("Shelf").At(Places.SideStation.X, 15.4f, Places.KitchenWallZ - 1.4f).With(
            Ornaments.Plant.Object("Plant").At(-5.4f, 0).Scaled(1.9f),
            Ornaments.SweetJar.Object("Sweets").At(-2.6f, 0).Scaled(1.8f),
            Ornaments.Milkshake.Object("Milkshake").At(2.8f, 0).Scaled(1.6f),
            Ornaments.SweetJar.Object("Sweets").At(5.4f, 0).Scaled(1.5f)));

    /// <summary>
    /// Behind the cup, either side of it, where the cup's view shows them whole in its top corners: beside it, the cup's view
    /// cut them in half at its side edges. The scraping's view shows them beyond the cup, and the scooping's stops short.
    /// </summary>
    static SceneObject Bowls() => new SceneObject("Bowls").With(
        Ornaments.BowlOfStrawberries.Object("Strawberries").At(-2.4f, 0, 2.5f).Scaled(1.1f),
        Ornaments.BowlOfMango.Object("Mango").At(2.4f, 0, 2.5f).Scaled(1.1f));

    /// <summary>Runs from the origin along +x.</summary>
    static Shape Wall(float length) => Shape.Group(
        Shape.Sheet(length, WallHeight).At(0, WallHeight / 2)
            .Textured(PinkTile, p => p.XY / new Vector2(TileSize, -TileSize), new Finish(0.2f, 0.6f)),
        Shape.Box(length, 1.2f, 0.6f, 0.25f).Painted(Palette.Cream, Finishes.Plastic)).At(length / 2, 0);

    static Shape Flat(Shape surface) => surface.WithMaterial(material => material with { CastsShadow = false });

    static Texture Tile(Colour top, Colour bottom, Colour grout) => Texture.Painted(256, (u, v) =>
    {
        float outside = float.Hypot(Max(Abs(u - 0.5f) - 0.41f, 0), Max(Abs(v - 0.5f) - 0.41f, 0)) - 0.07f;
        return Colour.Mix(top, bottom, v).Under(grout, SmoothStep(-0.01f, 0.01f, outside));
    });
}
