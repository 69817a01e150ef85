/*
 * Builds the objects that exist before any other scene. LoadingScreen is called twice, once for
 * the fade between scenes and once for the first level, and each call yields its own percent label
 * and bar fill. Build hands these to MainManager, which is returned first with both canvases as
 * its children, followed by the game manager, the customer data, the advert card and the save
 * warning.
 */
namespace DessertCounter.Content.Scenes;

/// <summary>Loaded once, before all else: the boot object with the screens that cover a scene change.</summary>
static class BootScene
{
    const float FadeTime = 0.5f;
    /// <summary>
    /// The advert card's canvas has order 50, so both loading screens lie above it.
    /// </summary>
    const int OverEverything = 100;

    static readonly Clip Covered = new("Covered", 1);
    /// <summary>
    /// The names speak of the scene, not of the cover: here the cover's alpha goes from 1 to 0 and
    /// uncovers the scene, while FadeOut takes it from 0 to 1.
    /// </summary>
    static readonly Clip FadeIn = new Clip("Fade In", FadeTime).Drive(Clip.Self, WidgetMotions.Alpha, (0, 1), (FadeTime, 0));

    // Later scenes load in a few frames, so their cover shows no bar.
    static readonly Clip FadeOut = new Clip("Fade Out", FadeTime)
        .Drive(Clip.Self, WidgetMotions.Alpha, (0, 0), (FadeTime, 1))
        .Show("Progress", from: float.MaxValue);

    public static IEnumerable<SceneObject> Build()
    {
        SceneObject fade = LoadingScreen("Fade Screen", out Label percent, out Image fill)
            .With(new WidgetGroup(), new Animator(Covered, FadeIn, FadeOut));
        SceneObject fadeCanvas = Ui.Canvas("Fade Canvas", OverEverything).With(fade);
        SceneObject firstLevel = Ui.Canvas("First Level Canvas", OverEverything)
            .With(LoadingScreen("First Level Screen", out Label firstPercent, out Image firstFill))
            .Hidden();

        // fadeTime is the constant that also sets the length of both fade clips, so the manager's
        // timing and the animation change together.
        var main = new MainManager
        {
            fadeCanvas = fadeCanvas,
            fadeScreen = fade,
            fadeTime = FadeTime,
            loadingProgress = percent,
            loadingFill = fill,
            firstLevelLoadingScreen = firstLevel,
            firstLevelLoadingProgress = firstPercent,
            firstLevelLoadingFill = firstFill,
        };
        return
        [
            LevelScene.Manager(main).With(fadeCanvas, firstLevel),
            LevelScene.Manager(new GameManager()),
            LevelScene.Manager(new CustomerData()),
            AdvertCardScreen.Build(),
            SaveWarningScreen.Build(),
        ];
    }

    /// <summary>
    /// FadeOut hides the bar by its name, "Progress"; rename it here and the clip must follow. Both
    /// out values belong to the screen that this call has just built.
    /// </summary>
    static SceneObject LoadingScreen(string name, out Label percent, out Image fill) => Ui.Cover(name, Tone.Blush.Bottom).With(
        Ui.Sunburst(2000, Colour.White.WithAlpha(0.35f)).At(0, 330),
        Ui.Picture("Emblem", 560, Emblem.Picture).At(0, 360).Bobs(),
        Ui.Text("Title", 820, 210, TextStyle.On(Tone.Pink, 180), "Dessert").At(0, -20),
        Ui.Text("Title", 820, 210, TextStyle.On(Tone.Lilac, 180), "Counter").At(0, -200),
        Ui.Bar("Progress", 640, 76).At(0, -520).As(out fill, "Fill").With(
            Ui.Text("Percent", 300, 64, TextStyle.Outlined(48), "0%").As(out percent)));
}
