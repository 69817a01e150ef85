/*
 * Plays short scenes of falling, sliding, carried and pushed bodies and compares where they end,
 * or how they move in each frame, with values worked out by hand. The props and Play come from the
 * base class: a test builds its scene in World, lets it settle, then drives it through a callback
 * that runs after each step. What a callback moves is therefore taken up by the next step, which
 * is why many tests play a little longer before they look. Frames last 1/60 of a second and
 * physics steps 1/50, so the two do not coincide.
 */
namespace DessertCounter.Tests.Platform.Physics;

public sealed class MotionTests : PhysicsBench
{
    /// <summary>
    /// The matrix pairs each kind of piece with each floor, which makes eight cases.
    /// </summary>
    public static MatrixTheoryData<string, string> PiecesAndFloors => new(["box", "sphere", "capsule", "hull"], ["box", "sheet"]);

    [Theory, MemberData(nameof(PiecesAndFloors))]
    public void SmallPiecesThrownDownUnderTenfoldGravityComeToRestOnAThinFloor(string kind, string floor)
    {
        World.Physics.Gravity *= 10;
        Floor(floor);
        // The integer i / 5 gives five rows of five, while i / 3f staggers the heights from 1 to 9
        // so that the pieces land one after another.
        List<SceneObject> pieces =
            [.. Enumerable.Range(0, 25).Select(i => Piece(new Vector3(i % 5 - 2.1f, 1 + i / 3f, i / 5 - 2.2f), kind))];
        foreach (SceneObject piece in pieces)
        {
            piece.Rotation = Quaternion.Euler(World.Dice.Direction * 180);
            // At 20 units a second a piece covers a third of a unit in a frame, over three times
            // its width and far more than the floor's 0.02.
            piece.Get<RigidBody>().AddImpulse(Vector3.Down * 20);
        }

        Play(5, _ => Assert.All(pieces, piece => Assert.True(piece.Position.Y > 0.02f)));

        // Each kind rests with its centre at half its size, 0.05. A box left standing on an edge
        // would be at about 0.07 and fail.
        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, 0.046f, 0.054f));
        Assert.All(pieces, piece => Assert.InRange(piece.Get<RigidBody>().Velocity.Length(), 0, 0.1f));
    }

    [Fact]
    public void AHeapThatCrashesIntoABowlOfTrianglesStaysInIt()
    {
        World.Physics.Gravity *= 10;
        World.Add(new SceneObject("Bowl").Scaled(2).With(new MeshCollider(Bowl())));
        List<SceneObject> pieces = Heap(300, new Bounds(new Vector3(0, 3, 0), new Vector3(2, 3, 2)));

        Play(3);

        // Scaled by 2, the bowl's surface is at (x² + z²) / 2, so this is a piece's height above
        // the surface beneath it.
        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y - piece.Position.XZ.LengthSquared() / 2, 0, 0.8f));
    }

    [Fact]
    public void AHeapWhosePhysicsIsMadeAheadFallsExactlyAsOneMadeWhenItComesIntoPlay()
    {
        Vector3[] Fall(bool madeAhead)
        {
            // A new world starts its dice afresh, so both runs scatter the pieces alike.
            World = new World();
            Floor();
            SceneObject heap = new SceneObject("Heap").With(
                from i in Enumerable.Range(0, 40)
                select new SceneObject("Piece").At(World.Dice.PointIn(new Bounds(new Vector3(0, 1, 0), new Vector3(0.3f))))
                    .With(new RigidBody(), Shape(i % 2 == 0 ? "box" : "sphere", 0.1f)));
            if (madeAhead)
                World.Physics.Prepare(heap);
            // Listed between the heap's making and its coming into play.
            SceneObject between = Piece(new Vector3(0.05f, 0.5f, 0), "capsule");
            World.Add(heap);
            Play(2);
            // The results are compared exactly, so even a different order of bodies in the solver
            // could show. The capsule is included because the heap falls around it.
            return [between.Position, .. heap.FindAll<RigidBody>().Select(body => body.Object.Position)];
        }

        Assert.Equal(Fall(madeAhead: false), Fall(madeAhead: true));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AVesselCarriesItsContentsWhenMovedAndTurnedAndSpillsThemWhenTipped(bool ofTriangles, bool asChildren)
    {
        World.Physics.Gravity *= 5;
        SceneObject vessel = ofTriangles ? new SceneObject("Bowl").With(new MeshCollider(Bowl())) : Tub();
        World.Add(vessel.With(new RigidBody { IsKinematic = true }));
        // As children of the vessel the cubes could be carried twice, by its transform and by
        // contact, so both ways are tried.
        List<SceneObject> cubes = Heap(12, new Bounds(new Vector3(0, 0.8f, 0), new Vector3(0.7f)), 0.2f, asChildren ? vessel : null);
        Play(1);

        Play(1.5f, t => vessel.At(new Vector3(6, 3, 0) * Scalar.SmoothStep(0, 1, t)).Turned(0, 90 * t, 0));
        Play(0.5f);
        var inside = new Bounds(new Vector3(6, 3.4f, 0), new Vector3(2, 0.8f, 2));
        Assert.All(cubes, cube => Assert.True(inside.Contains(cube.Position), $"{cube.Position}"));

        // Starts from the 90 degrees reached before, so the vessel tips without first jumping
        // back.
        Play(1, t => vessel.Turned(170 * t, 90, 0));
        Play(1);
        Assert.All(cubes, cube => Assert.True(cube.Position.Y < 0));
    }

    [Fact]
    public void CubesInARisingScoopAreShownWhereTheyLieInIt()
    {
        World.Physics.Gravity *= 5;
        SceneObject scoop = World.Add(Tub().With(new RigidBody { IsKinematic = true }));
        SceneObject lower = Piece(new Vector3(0, 0.2f, 0), size: 0.4f), upper = Piece(new Vector3(0, 0.6f, 0), size: 0.4f);
        Play(1.5f);
        // Half a second of steady rise lets the start of the motion die away before the heights
        // are compared.
        Play(0.5f, _ => scoop.Position += Vector3.Up * 0.1f);

        Play(0.5f, _ =>
        {
            scoop.Position += Vector3.Up * 0.1f;
            // Read right after the scoop has moved. A cube shown one frame late would be off by
            // 0.1, five times the tolerance.
            Assert.Equal(0.2f, lower.Position.Y - scoop.Position.Y, 0.02f);
            Assert.Equal(0.6f, upper.Position.Y - scoop.Position.Y, 0.02f);
        });
    }

    [Fact]
    public void TheSeamsOfAMeshDoNotTripWhatSlidesOverIt()
    {
        // Cells are 6 / 60 = 0.1 wide, so the puck crosses some forty seams in its 4 units.
        // Without friction, any lost speed or hop comes from them.
        World.Add(new SceneObject("Ice").Scaled(3).With(new MeshCollider(Sheet((_, _) => 0, cells: 60)) { Friction = 0 }));
        RigidBody puck = World.Add(new SceneObject("Puck").At(-2, 0.25f)
            .With(new BoxCollider(0.5f, 0.5f, 0.5f) { Friction = 0 })).Add(new RigidBody());
        puck.Velocity = new Vector3(4, 0, 1);

        Play(1, _ => Assert.Equal(0.25f, puck.Object.Position.Y, 0.01f));

        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 1), puck.Velocity), 0.1f);
    }

    [Fact]
    public void APieceRidesAMeshThatSwellsEveryFrame()
    {
        Mesh mesh = Sheet((_, _) => 0);
        World.Add(new SceneObject("Pile").With(new MeshCollider(mesh)));
        SceneObject piece = Piece(new Vector3(0.05f, 0.2f, 0.03f), size: 0.2f);
        Play(2);

        Play(1, t =>
        {
            foreach (ref Vector3 vertex in mesh.Vertices.AsSpan())
                vertex.Y = t / 4;
            mesh.MarkChanged();
        });
        Play(0.5f);

        // The sheet ends at a height of 0.25 and half the piece adds 0.1.
        Assert.Equal(0.35f, piece.Position.Y, 0.01f);
    }

    [Fact]
    public void AFastBladePushesAPieceAndAJumpingOneDoesNot()
    {
        Floor();
        SceneObject piece = Piece(new Vector3(0, 0.1f, 0), size: 0.2f);
        SceneObject blade = World.Add(new SceneObject("Blade").At(4, 0.5f)
            .With(new RigidBody { IsKinematic = true }, new BoxCollider(0.02f, 1, 1)));
        Play(1.5f);

        // The blade passes the piece's place within one frame. Such a leap counts as a new
        // placing, not as a sweep that pushes.
        blade.At(-2, 0.5f);
        Play(0.2f);
        Assert.Equal(0, piece.Position.X, 0.01f);

        // Covers 4 units in 12 frames, a third of a unit each, so the blade of 0.02 can be on
        // either side of the piece without ever being shown touching it.
        Play(0.2f, t => blade.At(-2 + 4 * t, 0.5f));
        Play(0.1f);
        Assert.True(piece.Position.X > 2);
    }

    [Fact]
    public void ForcesLastOneStepAndSwitchesHoldAtOnce()
    {
        RigidBody body = World.Add(new SceneObject("Body")).Add(new RigidBody { Mass = 2, UseGravity = false });
        body.AddForce(new Vector3(500, 0, 0));
        body.AddImpulse(new Vector3(0, 0, 4));
        Play(1);
        // The force acts for one step of 0.02: 500 / 2 * 0.02 = 5. The impulse gives 4 / 2 = 2
        // whatever the step.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 2), body.Velocity), 1e-3f);

        (body.UseGravity, body.Constraints) = (true, Frozen.PositionX | Frozen.RotationY);
        body.AddTorqueImpulse(new Vector3(5000, 5000, 0));
        Play(1);
        // Freezing X removes the speed of 5 already there, while the 2 along Z stays. The
        // tolerance is about one step of gravity.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -9.81f, 2), body.Velocity), 0.2f);
        Assert.InRange(body.AngularVelocity.X, 1, body.MaxAngularSpeed);
        Assert.Equal(0, body.AngularVelocity.Y);

        body.Drag = 10;
        Play(1);
        // Drag balances gravity near 9.81 / 10, and the exact value depends on how a step applies
        // the two.
        Assert.Equal(-1.1f, body.Velocity.Y, 0.15f);

        body.IsKinematic = true;
        Vector3 stopped = body.Object.Position;
        Play(1);
        Assert.Equal((stopped, Vector3.Zero), (body.Object.Position, body.Velocity));
    }

    [Fact]
    public void ABodyFrozenInHeightSlidesOverTheFloorItTouches()
    {
        Floor();
        // Placed 0.01 deep in the floor, so the contact wants to lift the body while the
        // constraint forbids it.
        RigidBody body = Piece(new Vector3(0, 0.04f, 0)).Get<RigidBody>();
        (body.Constraints, body.Velocity) = (Frozen.PositionY | Frozen.Rotation, Vector3.Right);

        Play(1);

        Assert.Equal(0.04f, body.Object.Position.Y, 1e-4f);
        Assert.InRange(body.Object.Position.X, 0, 1.01f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sheet")]
    public void FrictionAndBounceAreThoseOfTheColliders(string floor)
    {
        Floor(floor);
        RigidBody slider = Piece(new Vector3(-2, 0.25f, 0), size: 0.5f).Get<RigidBody>();
        SceneObject ball = World.Add(new SceneObject("Ball").At(0, 2.1f, 2)
            .With(new RigidBody(), new SphereCollider(0.1f) { Bounce = 0.5f }));
        slider.Velocity = new Vector3(5, 0, 0);
        float highest = 0;

        // The fall of 2 units takes 0.64 seconds. Measuring sooner would record the drop height
        // instead of the rebound.
        Play(0.7f);
        Play(1, _ => highest = MathF.Max(highest, ball.Position.Y));

        // Friction of 0.6 stops a speed v after v² / (2 * 0.6 * 9.81), here about 2.12 units.
        Assert.Equal(-2 + 25 / (2 * 0.6f * 9.81f), slider.Object.Position.X, 0.2f);
        // Half the speed gives a quarter of the height: 0.25 * 2 = 0.5, plus the radius of 0.1.
        Assert.Equal(0.6f, highest, 0.1f);
    }

    [Fact]
    public void CollidersFollowTheirObjectsScaleParentAndPosition()
    {
        Floor();
        SceneObject body = World.Add(new SceneObject("Body").At(0, 2)
            .With(new RigidBody { Constraints = Frozen.Rotation }, Shape("box", 0.2f)));
        SceneObject foot = World.Add(new SceneObject("Foot").At(0, 1).With(Shape("box", 0.2f)));
        // The foot keeps its place one unit below the body and becomes part of its shape, so the
        // body comes to rest at 1 + 0.1.
        foot.SetParent(body);
        Play(2);
        Assert.Equal(1.1f, body.Position.Y, 0.01f);

        foot.Get<Collider>().Enabled = false;
        Play(2);
        Assert.Equal(0.1f, body.Position.Y, 0.01f);

        body.Scaled(3).At(4, 1);
        // Read before any step, so the bounds must follow scale and position at once: half of 0.2
        // * 3 is 0.3.
        Assert.Equal(0, Vector3.Distance(new Vector3(4.3f, 1.3f, 0.3f), body.Get<Collider>().Bounds.Max), 1e-4f);
        Play(2);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0.3f, 0), body.Position), 0.01f);
    }

    [Fact]
    public void ASteadyMoveShowsTheSameStrideInEveryFrame()
    {
        RigidBody body =
            World.Add(new SceneObject("Body")).Add(new RigidBody { UseGravity = false, Velocity = new Vector3(6, 0, 0) });
        Play(0.1f);
        float last = body.Object.Position.X;

        Play(1, _ =>
        {
            // A physics step moves the body by 0.12, a frame by 0.1. Showing bare steps would give
            // strides of 0.12 and now and then 0.
            Assert.Equal(0.1f, body.Object.Position.X - last, 1e-3f);
            last = body.Object.Position.X;
        });
    }

    [Fact]
    public void ASpringHoldsItsLoadAndFollowsItsAnchor()
    {
        RigidBody hook = World.Add(new SceneObject("Hook").At(0, 5)).Add(new RigidBody { IsKinematic = true });
        SceneObject load = World.Add(new SceneObject("Load").At(0, 4)
            .With(new RigidBody(), new SpringJoint(hook) { Spring = 50, Damper = 5 }));
        Play(4);
        // The spring rests at its starting length of 1, and a load of mass 1 stretches it by 9.81
        // / 50, about 0.196.
        Assert.Equal(4 - 9.81f / 50, load.Position.Y, 0.02f);

        Play(1, t => hook.Object.At(3 * t, 5));
        Play(3);
        Assert.Equal(3, load.Position.X, 0.02f);

        hook.Object.Destroy();
        Play(2);
        Assert.True(load.Position.Y < 0);
    }

    [Fact]
    public void TheSameSeedGivesTheSameHeapAlsoBesideOtherWorlds()
    {
        Vector3[][] results = new Vector3[4][];
        // Each run has its own instance and world, so state shared between worlds would show as a
        // difference between runs.
        Parallel.For(0, results.Length, run => results[run] = new MotionTests().StirredHeap());

        Assert.All(results, result => Assert.Equal(results[0], result));
    }

    [Fact]
    public void ThreeHundredLivelyPiecesStepWithoutAllocating()
    {
        SceneObject tub = World.Add(Tub().Scaled(2).With(new RigidBody { IsKinematic = true }));
        Heap(300, new Bounds(Vector3.Up, new Vector3(3.5f, 1, 3.5f)));
        Action<float> rock = t => tub.Turned(0, 0, 4 * MathF.Sin(t * 4 * MathF.Tau));
        // Warms up lists and caches before measuring. Four whole swings end back near level, so
        // the next Play goes on without a jolt.
        Play(8, rock);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(2, rock);

        // The solver's lists still grow now and then, when a piece has more neighbours than ever before.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 40_000);
    }

    /// <summary>
    /// Returns the exact end positions of a hundred pieces stirred by a quarter turn of the tub;
    /// only this instance's world is used.
    /// </summary>
    Vector3[] StirredHeap()
    {
        SceneObject tub = World.Add(Tub().With(new RigidBody { IsKinematic = true }));
        List<SceneObject> pieces = Heap(100, new Bounds(Vector3.Up, Vector3.One));
        Play(2, t => tub.Turned(0, 90 * t, 0));
        return [.. pieces.Select(piece => piece.Position)];
    }
}
