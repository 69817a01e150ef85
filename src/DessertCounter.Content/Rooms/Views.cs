namespace DessertCounter.Content.Rooms;

/// <summary>Every camera view, by the number that the game activates it with. No stage uses those named "Spare".</summary>
public static class Views
{
    const float AlongMinusX = -90;

    static readonly Vector3 Board = new(0, -1.6f, 0);
    static readonly Vector3 Side = Places.SideStation with { Y = 0 };
    static readonly Vector3 Customer = Places.CustomerStand + new Vector3(0, 4.5f, 0);

    /// <summary>Off the middle of the two, since the victim holds the dessert on the far side.</summary>
    static readonly Vector3 Revenge = new(-0.65f, 5.5f, 0);

    public static readonly View[] All =
    [
        // The view aims a little low, so that the plate of donuts stands clear of the PLAY button on the usual screen. A wide screen
        // takes in more height, for the same reason and to keep a VIP's crown clear of the request bubble.
        /*  0 */ new("Counter", Customer + Vector3.Down * 0.15f, Pitch: 9.5f, Width: 6.9f) { FieldsOfView = (43, 37, 40.5f) },
        /*  1 */ new("Spare: customer's face", Customer + Vector3.Up * 0.6f, Pitch: 5, Width: 4.5f),
        /*  2 */ new("Spare: whole counter", Customer, Pitch: 12, Width: 10),
        /*  3 */ new("Spare: board from above", Board, Pitch: 65, Width: 11),
        /*  4 */ new("Spare: board close", Board, Pitch: 45, Width: 7),

        // A tall screen takes in a little less width here, and aims low, so that its top stops short of the plate of donuts on
        // the counter beyond the hatch, which would show behind the stage dots; the cup rides up into the spare height, but not
        // so far that the cold plate's far edge comes in above the strip.
        /*  5 */ new("Rolls in the cup", ServingCup.Place + Vector3.Up * 2.9f, Pitch: 50, Width: 6.2f)
            { FieldsOfView = (39, 35, 34), TallAim = new(0, -0.8f) },
        // Wide and far enough forward that the cup beyond the plate, heaped, clears the progress bar, and its rim the words of
        // the hint below the bar; a wide screen takes in more height for the same reason. A tall one takes in a little less
        // width, as in the cup's view.
        /*  6 */ new("Scraping", Board + Vector3.Forward * 4.2f, Pitch: 48, Width: 10.7f) { FieldsOfView = (37, 35, 35) },
        /*  7 */ new("Spare: cup close", Board + Vector3.Forward * 6, Pitch: 40, Width: 6),
        // Views 8 and 11 are wide enough that on the usual and on a wide screen the bowl of mango and the tea towel on the block
        // in front of the plate stand whole above the bottom edge, and the bowls beyond it stay clear of the progress bar.
        // Views 8 and 10 end with the strip of syrups or of cutters; on a tall screen the strip stands lower, and the two peeped
        // over it, so there they aim high: the two ride down behind it, still above the bottom edge while it is away. View 9,
        // between them, aims as high, so that the plate does not bob up and down from stage to stage.
        /*  8 */ new("Pouring", Board + Vector3.Up * 0.5f, Pitch: 52, Width: 9.9f, AlongMinusX) { TallAim = new(0, 1.3f) },
        /*  9 */ new("Spreading", Board, Pitch: 50, Width: 9.8f, AlongMinusX) { TallAim = new(0, 1.3f) },
        /* 10 */ new("Freezing", Board + Vector3.Up * 0.5f, Pitch: 54, Width: 9.9f, AlongMinusX) { TallAim = new(0, 1.3f) },
        /* 11 */ new("Opening", Board + Vector3.Up * 1.5f, Pitch: 42, Width: 10.2f, AlongMinusX),

        // Views 12, 16 and 17 take in more height on a wide screen, to keep the tool above the food clear of the progress bar.
        /* 12 */ new("Popsicle mold", Side + Vector3.Up * 0.6f, Pitch: 17, Width: 5) { FieldsOfView = (42, 35, 38) },
        // Wide enough, and low enough, that the bowl stands above the FLIP and DONE buttons on the usual screen.
        /* 13 */ new("Cone dipping", Side + new Vector3(0, -0.32f, -0.13f), Pitch: 25, Width: 4.9f),
        // Steep enough, and on a tall screen low enough, that its top stops short of the bowls behind the cup beyond,
        // rather than cut them at its corners; the shaker stays below the words of its hint all the same.
        /* 14 */ new("Popsicle and waffle toppings", Vector3.Down * 0.9f, Pitch: 56, Width: 5.2f) { TallAim = new(0, -0.7f) },
        /* 15 */ new("Results", Places.ResultsStand + Vector3.Up * 1.5f, Pitch: 11, Width: 4.6f)
            { FieldsOfView = (33, 30, 30), IsRemote = true },

        // Low and wide enough that the stand's foot clears the strip while the machine's bowl shows below the progress bar. A
        // tall screen aims a little high, so that the machine rides down and its cap stands clear of the progress bar.
        /* 16 */ new("Cone filling", Side + Vector3.Up * 1.45f, Pitch: 16, Width: 6.1f)
            { FieldsOfView = (42, 35, 41), TallAim = new(0, 0.3f) },
        // A little right of the cone, and high enough, that the dish of its stand keeps clear of the DONE button: on the usual
        // screen the dish stands well left of the button, and the foot below it behind the strip. A tall one takes in the same
        // width, but its button reaches further across, so it aims right and low: the foot rides left of the button, and the
        // cone up into the spare height, and the shaker to just below the progress bar. High enough on either that the shaker
        // comes in below the words of its hint, not under them; a wide screen takes in more height and aims low, to keep the
        // stand's dish above the strip all the same. Flat enough, and wide enough to keep all that, that the bowls by the wall
        // stand below the progress bar.
        /* 17 */ new("Cone toppings", Side + new Vector3(0.3f, 3.35f, 0), Pitch: 33, Width: 4.7f)
            { FieldsOfView = (42, 35, 40), TallAim = new(0.65f, -0.8f), WideAim = new(0, -0.9f) },
        // Wide enough, and far enough forward, that the open press's handle stays below the progress bar and the mat above
        // the strip. Steep enough that its top stops short of the bowls by the wall, and on a tall screen it aims a little low
        // for the same reason, while the press rides up into the spare height.
        /* 18 */ new("Cone making", Side + new Vector3(0, -0.45f, 1.05f), Pitch: 51, Width: 6.3f) { TallAim = new(0, -0.5f) },

        // A wide screen takes in a little less width than it would, so that the cake on its stand, further along the counter,
        // stays beyond the left edge; and the view looks a little flatter, which lifts the counter's near edge and the bowl of
        // cherries on it clear of the bottom edge. A tall screen takes in a little less width too, as much as keeps whole the
        // bowl of blueberries on the counter, the dessert held up beside it and the bowl of cherries, and aims high: the two
        // stand larger, and the bare worktop below the counter gives way to the shop's wall above the awning.
        /* 19 */ new("Revenge at the counter", Places.BesideCounter + Revenge, Pitch: 7.5f, Width: 10.3f)
            { FieldsOfView = (40, 35, 30), TallAim = new(0, 1), IsRemote = true },
        // Steep, and aimed a little short of the middle of the cold plate, so that the top stops short of the bowls behind the
        // cup, which stood behind the words of the hint and the progress bar; wide enough that the plate's near corners stand
        // clear of the side edges. A wide screen, which has width to spare, takes in less, so that the bowl of mango on the
        // block stays beyond its right edge, but tall enough that the bowl of blueberries stands whole above the bottom. A tall
        // screen takes in a little less width, as in the cup's view, and aims low, so that its top stops short of the bowls
        // too; the plate rides up into the spare height.
        /* 20 */ new("Scooping", new Vector3(0, -1, -0.9f), Pitch: 62, Width: 10.3f)
            { FieldsOfView = (40, 35, 33), TallAim = new(0, -2) },
        /* 21 */ new("Revenge on the boss", Places.BossOffice + Revenge, Pitch: 10, Width: 10.3f) { IsRemote = true },
        /* 22 */ new("Revenge on the nerd", Places.NerdRoom + Revenge, Pitch: 10, Width: 10.3f) { IsRemote = true },

        // Wide enough, and far enough forward, to keep the open lid clear of the progress bar; a wide screen takes in
        // more height for the same reason. Steep enough to stop short of the bowls by the wall, as in the cone's making. A tall
        // screen takes in the usual width, and aims a little right, so that the bowl tipped over the iron stands whole clear of
        // the right edge; less width cut it there. It aims high too, so that the iron fills its spare height rather than stand
        // over a band of bare cloth, with its lid still clear of the hint below the bar.
        /* 23 */ new("Waffle batter and iron", Side + new Vector3(0, -0.7f, 1.6f), Pitch: 56, Width: 7.3f)
            { FieldsOfView = (42, 35, 36.5f), TallAim = new(0.2f, 0.6f) },
        // As steep as the toppings' view that follows, and on a tall screen as low, so that its top stops short of the bowls
        // behind the cup beyond, and of the counter beyond the hatch: flatter, it cut the bowls at its top corners and
        // set them behind the ends of the progress bar. The stack rides up into a tall screen's bare tiles, and the piping
        // hand stays below the progress bar.
        /* 24 */ new("Waffle cream", new Vector3(0, -0.3f, -0.4f), Pitch: 56, Width: 4.9f) { TallAim = new(0, -0.7f) },

        // Wide enough that the tray's rim stands clear of the side edges; steep enough, and on a tall screen low enough, to
        // stop short of the bowls by the wall, as in the cone's making. A tall screen takes in a little less width, so that the
        // tray stands larger over the cloth in its spare height.
        /* 25 */ new("Ice tray", Side + new Vector3(0, -0.7f, 0), Pitch: 47, Width: 6)
            { FieldsOfView = (40, 35, 34), TallAim = new(0, -0.3f) },
        // The scoop tips from high above the cup, so a wide screen takes in as much height as a tall one. Wide and high enough
        // that the fist that tips it comes in below the stage dots, and low enough that the usual screen shows the machine's foot.
        // Nearly square on the machine, so that the bowl of strawberries by the wall stands whole at the left.
        /* 26 */ new("Tipping the ice", SnowConeLevel.BlenderPlace + new Vector3(0.1f, 6.15f, 0), Pitch: 22, Width: 7.2f)
            { FieldsOfView = (42, 35, 42) },
        // Low and wide enough that the words of the hold hint, low on the left, clear the machine on a tall screen, while the
        // jar keeps clear of the progress bar, and the hint clear of the machine's foot, on the usual one. A tall screen takes
        // in a little less width, so that the machine stands larger over the cloth in its spare height, with its foot still
        // above the hint; it aims a little left, which keeps the bowl of strawberries by the wall whole.
        /* 27 */ new("Blending", SnowConeLevel.BlenderPlace + Vector3.Up * 3.15f, Pitch: 15, Width: 7.6f)
            { FieldsOfView = (38, 35, 34), TallAim = new(-0.55f, 0) },
        // Wide enough, and aimed low enough, that the plate stands above the strip, and clear of the DONE button and of the
        // words of the hold hint, on the usual and on a wide screen.
        /* 28 */ new("Snow cone syrup", new Vector3(0, -0.2f, 0.15f), Pitch: 30, Width: 5.7f, AlongMinusX),

        // Steep and wide enough that the top of the low plinth stands above the offer's buttons on the usual screen, while the
        // tallest dessert on it leaves the bidders' legs in view; a wide screen takes in more height for the same reason.
        /* 29 */ new("Auction", Places.AuctionRoom + Vector3.Up * 3, Pitch: 32, Width: 13.2f)
            { FieldsOfView = (42, 35, 40), IsRemote = true },

        // Low and wide enough that the DONE button and the hold hint clear the stand's rim on the usual screen. Steep enough,
        // and on a tall screen low enough, that its top stops short of the bowls by the wall, rather than set them behind the
        // ends of the progress bar. A tall screen takes in a little less width, so that the cake fills its spare height, and
        // aims only a little low: the stand's rim stays clear of the DONE button, and the hand on the jug below the progress bar.
        /* 30 */ new("Cake", Side + Vector3.Down * 0.4f, Pitch: 44, Width: 5.3f) { FieldsOfView = (38, 35, 34), TallAim = new(0, -0.3f) },
        // Low and wide enough, and on a wide screen tall enough, that the DONE button clears the stand's rim, while the shaker
        // stays below the stage dots. A little left of the cake, so that the shaker comes in clear of the words of its hint,
        // which stand on the left. Steep enough, and on a tall screen low enough, to stop short of the bowls by the wall; a tall
        // screen takes in a little less width, as in the cake's view, so that the cake stands larger in its spare height.
        /* 31 */ new("Cake toppings", Side + new Vector3(-0.5f, -0.25f, 0), Pitch: 46, Width: 5.4f)
            { FieldsOfView = (38, 35, 39), TallAim = new(0, -0.4f) },

        // The results again, looking lower and wider, so that the dessert rides up and the rows of the leaderboard stand over
        // the front of the stand, above the pay. Wide enough, and on a tall or a wide screen taller, to keep the top of the
        // tallest dessert clear of the stars.
        /* 32 */ new("Results with ranks", Places.ResultsStand + Vector3.Up, Pitch: 11, Width: 5.4f)
            { FieldsOfView = (34.5f, 30, 32.5f), IsRemote = true },

        // The iron's view, aimed nearer, so that the tray rides up and every waffle on it stands clear of the DONE button,
        // which covered the face of the nearest one at the right; a tall screen aims a little lower still, and not right.
        /* 33 */ new("Waffle spreading", Side + new Vector3(0, -0.7f, 0), Pitch: 56, Width: 7.3f)
            { FieldsOfView = (42, 35, 36.5f), TallAim = new(0, -0.3f) },
    ];

    /// <summary>The main camera with its manager, and the views; it starts at the counter.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        CameraProperties[] views = Array.ConvertAll(All, view => view.Build());
        views[0].camera.Object.Show();
        var light = new Light();
        return
        [
            new SceneObject("Views").With(new CameraScreenResolution(views), light)
                .With(views.Select(view => view.camera.Object)),
            new SceneObject("Main Camera").At(views[0].camera.Object.Position).Turned(views[0].camera.Object.Rotation).With(
                new Camera { Background = Palette.Mint }, new CameraRig(),
                new CameraManager([.. views.Select(view => view.camera)], [light])),
        ];
    }
}
