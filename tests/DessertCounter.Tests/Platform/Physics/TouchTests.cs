/*
 * Checks which contact and trigger calls objects hear, and that those calls come at the right
 * moment even when bodies are fast, asleep or leave play during a call. A test sets up a scene,
 * plays it, and compares the Listener's joined calls with an expected string. As the Listener
 * writes a run of equal calls once, "enter stay exit" stands for one touch of any length.
 */
namespace DessertCounter.Tests.Platform.Physics;

public sealed class TouchTests : PhysicsBench
{
    [Theory]
    [InlineData("kinematic", false, "enter stay exit")]
    [InlineData("kinematic", true, "in within out")]
    [InlineData("frozen", false, "enter stay exit")]
    [InlineData("frozen", true, "in within out")]
    [InlineData("triangles", false, "enter stay exit")]
    [InlineData("triangles", true, "in within out")]
    public void AnAnimatedBladeTouchesWhatPhysicsDoesNotMove(string target, bool isTrigger, string expected)
    {
        SceneObject piece = World.Add(new SceneObject("Piece").With(new Listener()));
        piece.Add(target == "triangles" ? new MeshCollider(Sheet((_, _) => 0.2f)) : Shape("box", 0.5f)).IsTrigger = isTrigger;
        // Neither side is moved by physics in any case: the target is kinematic, frozen or a mesh
        // without a body, and the blade hangs on a kinematic rig.
        if (target != "triangles")
            piece.Add(new RigidBody { IsKinematic = target == "kinematic", Constraints = target == "frozen" ? Frozen.All : Frozen.None });
        SceneObject blade = new SceneObject("Blade").At(0, 2).With(new BoxCollider(1, 1, 0.02f));
        // The Listener sits on the rig, beside the body, so calls for the child's collider have to
        // arrive there.
        SceneObject rig = World.Add(new SceneObject("Rig").With(new RigidBody { IsKinematic = true }, new Listener()).With(blade));

        for (int strike = 0; strike < 2; strike++)
            Play(0.4f, t => blade.At(0, 2 - 1.7f * MathF.Sin(t * MathF.PI)));

        Assert.Equal($"{expected} {expected}", piece.Get<Listener>().Calls);
        Assert.Equal($"{expected} {expected}", rig.Get<Listener>().Calls);
        Assert.Equal(Vector3.Zero, piece.Position);
    }

    [Fact]
    public void AFastDropIsNoticedByAThinTriggerAndMissesWhatItPassesBy()
    {
        World.Add(new SceneObject("Surface").With(new BoxCollider(1, 0.01f, 1) { IsTrigger = true }));
        // The rim begins at x = 0.1 and the drop reaches 0.05, so it passes by, though their
        // ranges are close.
        World.Add(new SceneObject("Rim").At(0.6f, 2).With(Shape("box", 1)));
        SceneObject drop = Piece(new Vector3(0, 5, 0), "sphere");
        // At 40 a second a step covers 0.8, many times the thickness of the surface, so the
        // trigger is noticed only if the path between steps is tested.
        drop.Get<RigidBody>().Velocity = Vector3.Down * 40;

        Play(0.5f);

        Assert.Equal("in out", drop.Get<Listener>().Calls);
        // Exactly zero: even a slight nudge from the rim would show.
        Assert.Equal(0, drop.Position.X);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("trigger")]
    [InlineData("layer")]
    [InlineData("ignore")]
    [InlineData("move")]
    public void ASleepingPieceFallsAndHearsOfItWhenItsSupportGoes(string how)
    {
        SceneObject floor = Floor().OnLayer(3);
        SceneObject piece = Piece(Vector3.Up);
        // Long enough for the piece to land and fall asleep. Each way of removing the floor then
        // has to wake it.
        Play(3);

        Action takeAway = how switch
        {
            "destroy" => floor.Destroy,
            "hide" => floor.Hide,
            "disable" => () => floor.Get<Collider>().Enabled = false,
            "trigger" => () => floor.Get<Collider>().IsTrigger = true,
            "layer" => () => World.Physics.SetLayersCollide(3, 0, false),
            "ignore" => () => piece.Get<Collider>().Ignore(floor.Get<Collider>()),
            _ => () => floor.At(30, 0),
        };
        takeAway();
        Play(1);

        // Only the beginning is compared, as calls may follow the first exit.
        Assert.StartsWith("enter stay exit", piece.Get<Listener>().Calls);
        Assert.True(piece.Position.Y < -3);
    }

    [Theory]
    [InlineData("stick")]
    [InlineData("destroy")]
    [InlineData("despawn")]
    [InlineData("hide")]
    public void APieceThatLeavesPlayInAContactCallDoesSoOnceAndAtTheSurface(string how)
    {
        World.Physics.Gravity *= 10;
        SceneObject floor = Floor("sheet");
        // A second floor at the same height, so the piece meets two colliders at once and could be
        // told twice, even after it has left play.
        Floor();
        SceneObject piece = Piece(new Vector3(0.1f, 6, 0.2f), "sphere");
        Listener listener = piece.Get<Listener>();
        listener.OnEnter = how switch
        {
            "destroy" => _ => piece.Destroy(),
            "despawn" => _ => Pool.Despawn(piece),
            "hide" => _ => piece.Hide(),
            _ => Stick,
        };

        Play(1);

        // Whether an exit follows depends on how the piece left, so exits are dropped; a second
        // "enter" would remain.
        Assert.Equal("enter", listener.Calls.Replace(" exit", ""));
        // A stuck piece must still be at its radius of 0.05 at the end; the others are judged by
        // where they were during the call.
        Assert.Equal(0.05f, (how == "stick" ? piece.Position : listener.FirstPosition).Y, 0.012f);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, listener.FirstContact.Normal), 0.02f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.1f, 0, 0.2f), listener.FirstContact.Point), 0.02f);
        // Falling 5.95 units under tenfold gravity gives √(2 * 98.1 * 5.95), about 34. It is
        // positive because it is the floor's velocity as seen from the piece.
        Assert.Equal(34, listener.FirstContact.RelativeVelocity.Y, 3f);

        void Stick(Collider other)
        {
            piece.Get<Collider>().Enabled = false;
            piece.Get<RigidBody>().IsKinematic = true;
            piece.SetParent(floor);
        }
    }
}
