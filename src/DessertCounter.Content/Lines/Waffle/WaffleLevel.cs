/*
 * Assembles the scene of the waffle level. Build makes the bowl, the whisk, the knife, the shaker
 * and the plates, places them relative to the side and main stations, wires them into a
 * WaffleLevelManager and returns them under one root. It finds some parts of MixingBowl by name,
 * such as "Batter", "Contents" and "Stream", so those names have to agree in both classes.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The waffle is mixed, baked and spread at the side station, and stacked on a plate at the main one.</summary>
[ShownIn(LevelType.Waffle)]
public static class WaffleLevel
{
    /// <summary>From the whisk's tip to the point about which it tilts out of the batter.</summary>
    static readonly Vector3 WhiskPivot = new(0, 2.2f, 1.7f);

    /// <summary>
    /// A fist round the whisk's handle, below the heart, so that the arm goes up along the handle, which leans to the right.
    /// </summary>
    static readonly Vector3 WhiskGrip = new(0, 2.75f, 0);

    public static readonly Template Template = new(Build);

    /// <summary>
    /// The splash takes the colour of unmixed batter when it is built, and the manager receives it
    /// as the effect for ingredients.
    /// </summary>
    static readonly Template Splash = new(() =>
    {
        SceneObject splash = Fx.Splash(1.3f, playsWhenShown: true);
        splash.Get<ParticleSystem>().StartColour = Batters.Unmixed;
        return splash;
    });

    /// <summary>
    /// One turn takes 0.3 s at normal speed. Linear easing keeps the pace even where the loop jumps
    /// from 360 degrees back to 0.
    /// </summary>
    static readonly Clip Spin = new Clip("Spin", 0.3f) { Loops = true, SpeedParameter = "Speed" }
        .Turn("Wires", (0, 0, 0, 0), (0.3f, 0, 360, 0, Ease.Linear));

    static SceneObject Build()
    {
        Vector3 side = Places.SideStation, main = Places.MainStation - Vector3.Forward * 0.4f,
            surface = side + Vector3.Up * MixingBowl.Level;
        SceneObject stirring = MixingBowl.ForStirring(), pouring = MixingBowl.ForPouring(out SceneObject bowlGrip),
            walls = MixingBowl.Colliders();
        SceneObject bowl = new SceneObject("Bowl").At(side).With(stirring, pouring, walls);
        SceneObject whiskGrip = ChefHands.GripFromAbove(WhiskGrip);
        // This places the pivot, not the tip. Upright, the tip would be 0.4 below the surface;
        // with the 45 degrees that Whisk starts with, it hangs about 1.45 above the surface and
        // nearer the front.
        SceneObject whisk = Whisk(whiskGrip).At(surface + Vector3.Down * 0.4f + WhiskPivot);
        // The colliders of this and the knife area are disabled, so they mark out a box without
        // anything bumping into them.
        Collider spawn = new SceneObject("Spawn").At(surface + Vector3.Up * 10).Add(new BoxCollider(1.8f, 0.5f, 1.8f) { Enabled = false });
        Collider knifeArea = new SceneObject("Knife Area").At(side).Add(new BoxCollider(3.8f, 4, 3.8f) { Enabled = false });
        ShakerParts shakerParts = Shaker.Build(out SceneObject shaker, main + new Vector3(0, 3.55f, -0.1f), new Vector2(2, 1.2f),
            spread: 0.9f, scale: 0.75f);

        // The batter is drawn by four renderers, one in the stirring bowl and three in the pouring
        // bowl. All of them go into dough, since the two bowls have separate copies that have to
        // look alike.
        var level = new WaffleLevelManager
        {
            bowl = bowl,
            bowlGrip = bowlGrip,
            dough = [.. new[] { stirring.Child("Batter"), pouring.Child("Batter"), pouring.Child("Contents"), pouring.Child("Stream") }
                .Select(batter => batter.Get<MeshRenderer>())],
            stirAnim = stirring.Get<Animator>(),
            pourAnim = pouring.Get<Animator>(),
            ingredientSpawnPoint = spawn,
            ingredientDropPoint = new SceneObject("Surface").At(surface + Vector3.Up * 0.04f),
            ingredientSubmergePoint = pouring.Child("Depths"),
            ingredientEffect = Splash,
            mixer = whisk,
            mixerGrip = whiskGrip,
            mixerInputMultiplier = 1.6f,
            bowlColliders = walls,
            mixingEffect = whisk.GetInChildren<ParticleSystem>(includeInactive: true),
            pouringPosition = new SceneObject("Pouring Place").At(side + MixingBowl.PouringPlace).Scaled(MixingBowl.PouringScale),
            plate = WaffleProps.Tray.Object("Tray").Hidden(),
            knife = Knife(knifeArea, side + Vector3.Up * (WaffleIron.Floor + WaffleShape.Thickness + 0.16f)),
            waffleStackPosition = new SceneObject("Stack Place").At(main).With(ServingPlate()),
            toppingController = shaker.Add(new WaffleToppingController(shakerParts with { inputMultiplier = 1.4f })),
        };
        // Some parts are created inside the manager's initialiser, so they are read back from it
        // here. A part left out of this list would be known to the manager but have no place under
        // the level's root.
        return new SceneObject("Waffle Level").With(
            new SceneObject("Level Manager").With(level),
            WaffleProps.Placemat.Object("Placemat").At(side),
            bowl, whisk, spawn.Object, level.ingredientDropPoint, level.pouringPosition, level.plate, level.knife.Object, knifeArea.Object,
            level.waffleStackPosition, shaker, Ground.Under(main));
    }

    /// <summary>
    /// The object's origin is the pivot, so subtracting WhiskPivot leads back to the tip. The
    /// collider and the splash both sit 0.45 above the tip, and the wires, handle and grip lean
    /// together under one child.
    /// </summary>
    static SceneObject Whisk(SceneObject grip) => new SceneObject("Whisk").Turned(45, 0, 0).Hidden()
        .With(new RigidBody { IsKinematic = true }, new SphereCollider(0.32f, Vector3.Up * 0.45f - WhiskPivot), new Animator(Spin))
        .With(
            new SceneObject("Lean").At(-WhiskPivot).Turned(24, 0, -20)
                .With(WaffleProps.Whisk.Object("Wires"), WaffleProps.WhiskHandle.Object("Handle"), grip),
            Fx.Splash(0.9f, loops: true).At(Vector3.Up * 0.45f - WhiskPivot));

    /// <param name="lowered">Where the blade is when it is down.</param>
    static WaffleKnife Knife(Collider area, Vector3 lowered)
    {
        // The knife starts this far above its lowered place and is told the same distance as
        // lowerHeight, so that going down by it brings the blade just over the waffle, at the
        // height Build worked out.
        const float Lift = 0.7f;
        SceneObject smear = WaffleProps.Smear.Object("Smear").Hidden();
        SceneObject grip = WaffleProps.KnifeGrip();
        // The probe looks only at the layer on which WaffleKit puts the waffle's pieces; change
        // the layer in both places.
        SpatulaBoxCast probe = new SceneObject("Probe").At(0, 0.5f).Hidden()
            .With(new BoxCollider(0.3f, 0.1f, 0.3f) { Enabled = false })
            .Add(new SpatulaBoxCast(LayerMask.Of(Layers.IceCream)));
        return new SceneObject("Knife").At(lowered + Vector3.Up * Lift).Hidden()
            .With(probe.Object, WaffleProps.Knife.Object("Blade").Turned(0, -38, 0).With(smear, grip))
            .Add(new WaffleKnife
            {
                spreadBoxCast = probe,
                boundary = area,
                smear = smear.Get<MeshRenderer>(),
                grip = grip,
                handSize = WaffleProps.KnifeHandSize,
                lowerHeight = Lift,
                inputMultiplier = 1.7f,
            });
    }

    /// <summary>
    /// The box is 1 high and centred 0.5 below PlateFloor, so its top is level with PlateFloor,
    /// where the lowest slot of the stack begins.
    /// </summary>
    static SceneObject ServingPlate() => WaffleProps.ServingPlate.Object("Plate").Tagged("Cup").With(
        new BoxCollider(new Vector3(2.6f, 1, 2.6f), Vector3.Up * (WaffleProps.PlateFloor - 0.5f)));
}
