/*
 * Builds two cameras with render targets of their own and puts them under the screenshot manager
 * that refers to them. Both aim at the same point, 1.8 above the counter's top at the customer's
 * stand.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>The screenshot manager and its two cameras, which look at the customer who holds the dessert.</summary>
public static class PhotoBooth
{
    public static SceneObject Build()
    {
        SceneObject picture = CameraAt("Picture", distance: 19, 1080, 1920);
        SceneObject thumbnail = CameraAt("Thumbnail", distance: 11, 256, 256);
        return LevelScene.Manager(new ScreenshotManager
        {
            screenshotCamera = picture.Get<Camera>(),
            thumbnailCamera = thumbnail.Get<Camera>(),
            shareSubject = "Dessert Counter",
            shareMessage = "Look what I made!",
        }).With(picture, thumbnail);
    }

    static SceneObject CameraAt(string name, float distance, int width, int height)
    {
        // Half a turn from the customer's yaw makes the camera look against the customer's
        // direction, at the front. Stepping back along that line keeps the subject centred at any
        // distance.
        var look = Quaternion.Euler(10, Places.CustomerStandYaw + 180, 0);
        Vector3 subject = Places.CustomerStand with { Y = Places.CounterTopY + 1.8f };
        return new SceneObject(name).At(subject - look * Vector3.UnitZ * distance).Turned(look)
            .With(new Camera { IsMain = false, Background = Palette.Mint }, new RenderTarget(width, height));
    }
}
