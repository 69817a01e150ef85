/*
 * Runs the photo booth over a folder that can be made to refuse changes, and follows the
 * screenshot number through saving, failing and sharing. The number may rise only when a capture
 * is completely stored.
 */
using DessertCounter.Tests.Platform.Storage;

namespace DessertCounter.Tests.Game.Services;

public class ScreenshotTests
{
    [Fact]
    public void ACaptureIsSavedOnceAndAFailedWriteKeepsItsNumber()
    {
        // One permitted change is too few for a whole save, so the first real attempt below fails.
        var folder = new FailingFolder(new MemoryFolder()) { ChangesLeft = 1 };
        var world = new World(services: new ServiceBundle { DataFolder = folder });
        world.Add(PhotoBooth.Build());
        world.Step();
        ScreenshotManager photos = ScreenshotManager.Instance;

        // With no capture taken yet, saving and sharing must pass without a log line.
        photos.SaveScreenshot();
        photos.ShareScreenshot(0);
        Assert.Empty(world.Services.Log.Lines);

        photos.Run(photos.TakeScreenshot());
        world.Step();
        photos.SaveScreenshot();
        Assert.Equal((0, LogLevel.Error), (photos.SCREENSHOTINDEX, world.Services.Log.Lines.Single().Level));

        folder.ChangesLeft = int.MaxValue;
        photos.SaveScreenshot();
        // The second save of the same capture must not raise the number to 2.
        photos.SaveScreenshot();
        photos.ShareScreenshot(0);
        Assert.Equal(1, photos.SCREENSHOTINDEX);
        Texture[] loaded = [photos.GetScreenshot(0), photos.GetThumbnail(0), photos.GetScreenshot(1)];
        Assert.Equal([1080, 256, 2], loaded.Select(picture => picture.Width));
        Assert.Equal("Share result: NotShared, selected app: ", world.Services.Log.Lines.Last().Text);
    }
}
