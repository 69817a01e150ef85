/*
 * Builds the shop's room, its camera and its two interface layouts. Build first attaches the
 * tracks to the room, then searches the room for upgrades and items, and passes the same lists to
 * both layouts. ShopManager holds the layouts, whose UI objects are returned beside it as part of
 * the scene.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>The parlour that the player furnishes. The managers that it asks are those kept from the counter's scene.</summary>
static class ShopScene
{
    static readonly View Overview = new("Shop", new Vector3(0, 1.3f, -4.2f), Pitch: 30, Width: 8.4f);

    static readonly Template Sparkles = new(() => Fx.Confetti(50, speed: 11, size: 0.26f, cone: 50)
        .With(Fx.Pop(Icons.Star, 14, size: 0.55f, reach: 2.4f).At(0, 0.8f)));

    public static IEnumerable<SceneObject> Build()
    {
        // The tracks must be attached before the search in the next step, which finds only what is
        // already under the room.
        SceneObject room = new SceneObject("Room").With(ShopTracks.Tracks());
        (List<ShopUpgrade> tracks, List<ShopItem> items) = (room.FindAll<ShopUpgrade>(), room.FindAll<ShopItem>());
        var shop = new ShopManager
        {
            upgrades = tracks,
            effect = Sparkles,
            NewLayout = ShopScreen.Build(tracks, items, isDocked: true),
            OldLayout = ShopScreen.Build(tracks, items, isDocked: false),
        };
        CameraProperties view = Overview.Build();
        // This is the scene's single view, so it is shown here and is the one entry given to
        // CameraScreenResolution. The Camera component sits on a separate object with the rig.
        view.camera.Object.Show();
        return
        [
            LevelScene.Manager(new IdleIncomeManager([.. ShopTracks.Earners.Select(earner =>
                new IdleIncomeItem($"{earner.Type}Income", earner.Type))])),
            view.camera.Object.With(new CameraScreenResolution([view]), new Light()),
            new SceneObject("Main Camera").With(new Camera { Background = Palette.Cream }, new CameraRig()),
            room,
            LevelScene.Manager(shop),
            shop.NewLayout.UI,
            shop.OldLayout.UI,
        ];
    }
}
