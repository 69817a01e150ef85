/*
 * Captures the scene through two cameras and keeps the results as JPEG files. TakeScreenshot, run
 * as a routine, leaves an encoded pair in memory; SaveScreenshot then writes it under
 * SCREENSHOTINDEX and moves that number on. Loading and sharing work from the files alone, by
 * number, so a pair must be saved before it can be shown.
 */
namespace DessertCounter.Game.Services;

/// <summary>Takes a picture and a thumbnail of the scene, keeps them as numbered files, and loads or shares those.</summary>
public sealed class ScreenshotManager : Singleton<ScreenshotManager>
{
    const int Quality = 75;

    /// <summary>
    /// Stands in for a picture whose file is missing or does not decode, so callers need no null
    /// check.
    /// </summary>
    static readonly Texture Blank = new(2, 2, () => new byte[2 * 2 * 4]);

    (byte[] Screenshot, byte[] Thumbnail)? unsaved;

    /// <summary>Each beside a <see cref="RenderTarget"/>.</summary>
    public required Camera screenshotCamera { get; init; }

    /// <inheritdoc cref="screenshotCamera"/>
    public required Camera thumbnailCamera { get; init; }

    public required string shareSubject { get; init; }
    public required string shareMessage { get; init; }

    /// <summary>The number of the next pair to be saved.</summary>
    public ref int SCREENSHOTINDEX => ref Stored.Int("ScreenshotIndex");

    protected override bool SurvivesSceneLoads => true;

    static IFolder Folder => World.Services.DataFolder;

    public IEnumerator<Wait> TakeScreenshot()
    {
        SwitchCameras(on: true);
        // The cameras have to render a frame into their targets before Capture reads the pixels.
        yield return Wait.EndOfFrame;
        unsaved = (Capture(screenshotCamera), Capture(thumbnailCamera));
        SwitchCameras(on: false);
    }

    /// <summary>If the files cannot be written, the pair is kept for another try under the same number.</summary>
    public void SaveScreenshot()
    {
        // With nothing pending, as after a successful save, this does nothing, so a repeated call
        // makes no duplicate files.
        if (unsaved is not var (screenshot, thumbnail))
            return;
        try
        {
            Folder.Write(ScreenshotFile(SCREENSHOTINDEX), screenshot);
            Folder.Write(ThumbnailFile(SCREENSHOTINDEX), thumbnail);
            // Advanced only after both writes. If the thumbnail fails, the next try writes the
            // screenshot again under the same number.
            SCREENSHOTINDEX++;
            unsaved = null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            World.Services.Log.Error($"The screenshot could not be saved: {error.Message}");
        }
    }

    public Texture GetScreenshot(int index) => Load(ScreenshotFile(index));

    public Texture GetThumbnail(int index) => Load(ThumbnailFile(index));

    public void ShareScreenshot(int index)
    {
        // Without the file no share dialog opens.
        if (!Folder.Exists(ScreenshotFile(index)))
            return;
        World.Services.Dialogs.Share(
            Folder.PathOf(ScreenshotFile(index)), shareSubject, shareMessage,
            (result, app) => World.Services.Log.Info($"Share result: {result}, selected app: {app}"));
    }

    protected override void OnStart() => SwitchCameras(on: false);

    /// <summary>
    /// The path leads one level above the data folder. Saving, loading and sharing all go through
    /// this name, so a change to it would orphan pictures already saved.
    /// </summary>
    static string ScreenshotFile(int index) => $"../Screenshot_{index}.jpg";

    static string ThumbnailFile(int index) => $"../Thumbnail_{index}.jpg";

    static byte[] Capture(Camera camera) => Jpeg.Encode(camera.Object.Get<RenderTarget>().ReadPixels(), Quality);

    static Texture Load(string file) => (Folder.Exists(file) ? Jpeg.Decode(Folder.Read(file)) : null) ?? Blank;

    void SwitchCameras(bool on) => screenshotCamera.Enabled = thumbnailCamera.Enabled = on;
}
