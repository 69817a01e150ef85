/*
 * Carries a cut piece from the plate to the cup through physics callbacks. Once started is set,
 * touching the blade's trigger leads to Move, which marks the piece touched and kicks it upwards.
 * Ride then drives it forward each physics step until its timer runs out, and MoveToCup flies it
 * over and reports it to the cup. Setting finished, there or through Stop, ends the riding for
 * good.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>A cut piece. It rides in front of the scraping blade for a moment and then flies into the cup.</summary>
public sealed class JellyCubeRb : Component
{
    const float RideTime = 0.25f;
    const float BriskSpeed = 1.5f;
    const float Push = 500;

    RigidBody rb = null!;
    bool finished;
    bool groundHit;
    float timer;

    /// <summary>Scraping has begun.</summary>
    public bool started { get; set; }

    public bool touched { get; private set; }

    static SpatulaManager Rig => SpatulaManager.Instance;
    static SpatulaSpread Blade => Rig.spatulas[0];

    /// <summary>Presses it down; with <paramref name="finish"/> it stays behind for good.</summary>
    public void Stop(bool finish)
    {
        rb.AddForce(Vector3.Down * Push);
        if (finish)
            (touched, finished) = (false, true);
    }

    protected override void OnCreate() => rb = Object.Get<RigidBody>();

    protected override void OnContactEnter(Contact contact)
    {
        // Only the first landing before scraping is felt; groundHit keeps later bounces quiet.
        if (started || groundHit || contact.Other.Tag != "Ground")
            return;
        groundHit = true;
        World.Services.Haptics.Play(Haptic.Light);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != "Spatula")
            return;
        if (Rig.state == SpatulaState.SPATULA_POUR)
            Object.Get<Collider>().Ignore(other);
        else if (started && !finished)
            Move();
    }

    // A quick player has the blade at the first pieces before they are started.
    protected override void OnTriggerStay(Collider other)
    {
        if (!touched)
            OnTriggerEnter(other);
    }

    protected override void OnPhysicsStep()
    {
        // A piece that is not riding loses its sideways speed while the spatula scrapes, but keeps
        // its vertical speed so that it can still fall.
        if (started && touched && !finished)
            Ride();
        else if (Object.Tag == "JellyPiece" && Rig.state == SpatulaState.SPATULA_SCRAP && rb.Velocity.XZ != Vector2.Zero)
            rb.Velocity = Vector3.Up * rb.Velocity.Y;
    }

    void Move()
    {
        touched = true;
        (rb.UseGravity, rb.IsKinematic) = (true, false);
        bool isBrisk = Blade.ScrapeSpeed >= BriskSpeed;
        rb.AddForce(Vector3.Up * Push * (isBrisk ? 2 : 1));
        if (isBrisk)
            rb.AddTorqueImpulse(Vector3.Right * 5000);
    }

    void Ride()
    {
        // The piece is pressed down while the blade is let go. touched and timer keep their
        // values, so the ride resumes where it paused.
        if (!Blade.isHeld && Rig.updateProgress)
        {
            Stop(finish: false);
            return;
        }
        float speed = MathF.Min(Blade.ScrapeSpeed, 100);
        // Haste runs from 1 to 3 and scales both speed and timer. At a scrape speed of 2 it is 2:
        // the piece moves at 4 and rides for 0.125 seconds instead of 0.25.
        int haste = Math.Min(1 + (int)(speed / BriskSpeed), 3);
        rb.Velocity = new Vector3(0, rb.Velocity.Y, speed * haste);
        timer += haste * Time.Delta;
        if (timer >= RideTime)
            Run(MoveToCup(IngredientLevelManager.Instance.Cup));
    }

    IEnumerator<Wait> MoveToCup(PaperCup cup)
    {
        Collider collider = Object.Get<Collider>();
        World.Services.Haptics.Play(Haptic.Medium);
        // finished stops Ride from starting a second flight on the next step, and a kinematic body
        // leaves the position to the tween.
        finished = rb.IsKinematic = true;
        // In flight it would knock the others off the plate and out of the cup.
        collider.Enabled = false;
        (Vector3 from, Vector3 to) = (Object.Position, Dice.Shared.PointIn(cup.cubeDropPoint.Bounds));
        yield return Run(Over.Seconds(Rig.pieceToCupTime,
            t => Object.Position = Vector3.Mix(from, to, t) + Vector3.Up * Rig.curve.Evaluate(t)));

        Object.SetParent(cup.Object);
        // The new tag takes the piece out of the sideways braking in OnPhysicsStep.
        Object.Tag = "CutPiece";
        (rb.Drag, rb.AngularDrag, rb.IsKinematic, collider.Enabled) = (10, 5, false, true);
        rb.AddImpulse(Vector3.Down * 10);
        cup.Receive();
    }
}
