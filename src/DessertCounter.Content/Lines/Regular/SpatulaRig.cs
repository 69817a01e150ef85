/*
 * Builds the two blades, their animation clips and the manager that gets their places for each
 * stage of the work. Blade makes one spatula for either side, and Build joins both under an
 * animator whose clips find their targets by object name. The clips that beat and pile move the
 * blades themselves, while those that spread and scrape move the tool within a blade. Positions
 * come in two frames: the pile path ends up relative to the rig at Home, but the scraping strokes
 * are given in the plate's own surroundings.
 */
namespace DessertCounter.Content.Lines;

/// <summary>The pair of spatulas with their clips. The rig's origin lies on the plate, and each blade's at its edge.</summary>
[ShownIn(LevelType.Regular)]
static class SpatulaRig
{
    /// <summary>Lays a spatula nearly flat, with its edge ahead.</summary>
    public const float Pitch = -75;

    /// <summary>
    /// The smashing clip's length, in which each blade comes down once, half a beat apart from the
    /// other.
    /// </summary>
    const float Beat = 0.42f;
    /// <summary>
    /// The last key of both pile curves and the time of the closing events. It has to stay above
    /// 2.3, the key before it.
    /// </summary>
    const float PileTime = 2.7f;
    /// <summary>
    /// The height at which the pile path starts and ends. Blade passes its distance to Low, 0.76,
    /// as the height by which a blade is lowered for spreading.
    /// </summary>
    const float Hover = 0.9f;
    const float Low = 0.14f;

    /// <summary>
    /// Where the rig stands at work. PileAt subtracts it, so the pile path stays over the plate if
    /// this moves.
    /// </summary>
    static readonly Vector3 Home = ColdPlate.Centre with { X = -0.6f };
    /// <summary>
    /// The right blade's rest place in the rig; Blade mirrors z for the left one. The pile clip's
    /// moves are offsets from it.
    /// </summary>
    static readonly Vector3 RightRest = new(0, Low, 1.05f);
    static readonly Quaternion Ahead = Quaternion.Euler(Pitch, ColdPlate.FacingYaw, 0);

    /// <summary>The right blade goes round the plate, and draws each quarter in. Places are over the plate's middle.</summary>
    static readonly Curve PilePath = new(
        (0, 1, Hover, 0.5f),
        (0.25f, 2.9f, Low, -2.9f), (0.7f, 1.2f, Low, -1.2f),
        (0.92f, -3.4f, 0.5f, -2.9f), (1.25f, -1.9f, Low, -1.3f),
        (1.42f, -3.4f, 0.5f, 2.9f), (1.75f, -1.9f, Low, 1.3f),
        (1.95f, 2.9f, Low, 2.9f), (2.3f, 1.2f, Low, 1.2f),
        (PileTime, -0.4f, Hover, 0));

    /// <summary>
    /// Shares its key times with PilePath, so the blade holds one heading through each low stroke
    /// and turns only while it is carried to the next.
    /// </summary>
    static readonly Curve PileYaw = new((0, 0), (0.25f, 32), (0.7f, 32), (0.92f, -14), (1.25f, -14), (1.42f, 10), (1.75f, 10), (1.95f, -32),
        (2.3f, -32), (PileTime, 0));

    /// <summary>
    /// Writes all three angles, so the pitch holds while the yaw, counted from FacingYaw, replaces
    /// the slight splay that Blade gives.
    /// </summary>
    static readonly Property Heading = Property.Number(
        blade => blade.LocalEulerAngles.Y, (blade, yaw) => blade.LocalEulerAngles = new(Pitch, ColdPlate.FacingYaw + yaw, 0));

    /// <summary>
    /// In Spatula_Smash the left blade follows a cosine and the right a sine, so one is down when
    /// the other is up; Abs turns each low point into a sharp blow. The haptic events of
    /// Spatula_Pile fall on the ends of the low strokes, 0.7, 1.25, 1.75 and 2.3, and have to move
    /// with PilePath's keys.
    /// </summary>
    static readonly Clip[] Clips =
    [
        Beating(new Clip("Ready", 2) { Loops = true }, time => 0.8f + 0.04f * Sin(time * PI), time => 0.8f + 0.04f * Cos(time * PI)),
        Beating(new Clip("Smash", 1) { Loops = true, FadeIn = 0.2f }, time => 0.9f + 0.2f * Sin(time * Tau),
            time => 0.9f - 0.2f * Sin(time * Tau)),
        Beating(
            new Clip("Spatula_Smash", Beat) { Loops = true, FadeIn = 0.06f, SpeedParameter = "Speed" },
            time => Abs(Cos(time / Beat * PI)), time => Abs(Sin(time / Beat * PI))),
        new Clip("Spatula_Pile", PileTime)
            .Move("Right", time => PileAt(time) - RightRest)
            .Drive("Right", Heading, PileYaw.Sample)
            .Event<PileAnim>(0.15f, pile => pile.StartPile())
            .Event<PileAnim>(0.7f, pile => pile.PlayHaptics())
            .Event<PileAnim>(1.25f, pile => pile.PlayHaptics())
            .Event<PileAnim>(1.75f, pile => pile.PlayHaptics())
            .Event<PileAnim>(2.3f, pile => pile.PlayHaptics())
            .Event<PileAnim>(PileTime, pile => pile.EndPile())
            .Event<PileAnim>(PileTime, pile => pile.StartSpread()),
        new Clip("Spread", 1.6f) { Loops = true }.Move("Right Tool", time => Vector3.Right * Sin(time / 1.6f * Tau)),
        new Clip("Scrap", 1) { Loops = true }
            .Move("Left Tool", (0, 0), (0.5f, 0, -0.4f, -0.1f), (1, 0))
            .Move("Right Tool", (0, 0), (0.5f, 0, -0.4f, -0.1f), (1, 0)),
    ];

    /// <summary>The middle of one of the six strips of the sheet. The left blade takes the first three.</summary>
    public static float Lane(int lane) => (lane - 2.5f) * ColdPlate.Reach / 3;

    /// <summary>
    /// The probe sits on the right blade. The puddle, the pile and the spread are built with it, so
    /// RegularRig.Build calls this first.
    /// </summary>
    public static SpatulaManager Build(out SpatulaBoxCast probe)
    {
        SpatulaSpread left = Blade("Left", side: -1), right = Blade("Right", side: 1);
        probe = new SpatulaBoxCast(LayerMask.Of(PlateFood.Layer));
        // Narrower than the blade: a cast pays for every triangle under it, and the heap packs them close.
        right.Object.With(new SceneObject("Probe").At(0, 0.3f).With(new BoxCollider(0.5f, 0.5f, 0.1f) { Enabled = false }, probe));
        // Waits 16 along x, away from the plate, while SpatulaPosition names the place at work.
        // Scrap_2 and Scrap_3 are further triggers for the one Scrap clip.
        return new SceneObject("Spatulas").At(Home with { X = 16 })
            .With(new SceneObject("Blades").With(left.Object, right.Object))
            .With(
                new Animator(Clips) { Triggers = { ["Scrap_2"] = "Scrap", ["Scrap_3"] = "Scrap" } },
                new SpatulaSmashing { inputMultiplier = 2, Enabled = false },
                new PileAnim())
            .Add(new SpatulaManager
            {
                spatulas = [left, right],
                SpatulaPosition = Home,
                RightSpatulaPosition = PileAt(0),
                RightSpatulaRotation = Ahead,
                mScrappingStages = [Stroke(0), Stroke(1), Stroke(2)],
                mScrappingStages2 = [Stroke(3), Stroke(4), Stroke(5)],
                pieceToCupTime = 0.45f,
                curve = new((0, 0), (0.5f, 2.2f, Ease.OutQuad), (1, 0, Ease.InQuad)),
            });
    }

    /// <summary>
    /// Turns a place over the plate's middle into one within the rig. At time 0 it also gives
    /// RightSpatulaPosition, so the blade stands where the pile clip begins.
    /// </summary>
    static Vector3 PileAt(float time) => PilePath.Sample(time) + ColdPlate.Centre - Home;

    /// <summary>
    /// Starts 0.4 before the near edge, slightly raised, and comes down to the plate at the far
    /// edge. Lane also places the strips in Rolls, which keeps blade and strip in line.
    /// </summary>
    static ScrappingStages Stroke(int lane) => new(
        ColdPlate.Centre + new Vector3(Lane(lane), 0.24f, -ColdPlate.Reach - 0.4f),
        ColdPlate.Centre + new Vector3(Lane(lane), 0, ColdPlate.Reach));

    /// <summary>Each blade is lifted, from 0 on the plate to 1 well clear of any piece, by a flick of the wrist.</summary>
    static Clip Beating(Clip clip, Func<float, float> left, Func<float, float> right) => clip
        .Move("Left", time => Vector3.Up * 1.75f * left(time)).Turn("Left", time => Vector3.Right * -16 * left(time))
        .Move("Right", time => Vector3.Up * 1.75f * right(time)).Turn("Right", time => Vector3.Right * -16 * right(time));

    /// <summary>
    /// Takes -1 for the left and 1 for the right, which mirrors the rest place and splays the
    /// blades by 9 degrees each way. Only the left has playSounds set.
    /// </summary>
    static SpatulaSpread Blade(string name, int side)
    {
        SceneObject grip = ChefHands.GripFromAbove(SpatulaStyles.Grip);
        SceneObject variants = new SceneObject("Variants").With(new UpgradeItem(UpgradeItemType.Spatula))
            .With(SpatulaStyles.All.Select(style => style.Object("Spatula").Hidden()));
        // The clips look up "Left Tool" and "Right Tool", as well as the blade's own name, so a
        // new name here has to be carried over to them.
        SceneObject tool = new SceneObject($"{name} Tool").With(variants, grip);
        // Reaches 0.2 past the edge and ahead of the upper face, while the solid box below lies
        // behind that face. Both start disabled.
        var pusher = new BoxCollider(new Vector3(1.3f, 1.4f, 1.2f), new Vector3(0, 0.5f, 0.4f)) { IsTrigger = true, Enabled = false };
        return new SceneObject(name).Tagged("Spatula").OnLayer(Layers.Actors).Hidden()
            .At(RightRest with { Z = RightRest.Z * side }).Turned(Pitch, ColdPlate.FacingYaw - 9 * side, 0)
            .With(new RigidBody { IsKinematic = true },
                new BoxCollider(new Vector3(1.6f, 1.6f, 0.36f), new Vector3(0, 0.8f, -0.16f)) { Enabled = false })
            .With(
                new SceneObject("Wrist").With(new Wrist()).With(tool),
                new SceneObject("Pusher").Tagged("Spatula").OnLayer(Layers.Actors).With(pusher))
            .Add(new SpatulaSpread
            {
                SmashHandPoint = grip,
                HoldHandPoint = grip,
                hintPivot = tool,
                childCollider = pusher,
                spreadingInputMultiplier = 2.2f,
                lowerHeight = Hover - Low,
                lowerSpeed = 0.12f,
                scrapeMoveSpeed = 5.5f,
                playSounds = side < 0,
                Enabled = false,
            });
    }
}
