/*
 * Remembers which colliders touch between physics steps, so that components hear when a touch
 * begins, lasts and ends. Note records a contact as it is found. After the solver, Conclude keeps
 * unrecorded touches between still colliders, marks bodies as supported or riding and adds the
 * bounce. Announce then makes the calls, drops what has ended and clears the marks for the next
 * step. The list and the dictionary of indices into it must change together.
 */
using System.Runtime.InteropServices;

namespace DessertCounter.Platform.Physics;

/// <summary>Which colliders touch, from step to step, and the calls that tell their components.</summary>
sealed class Touches
{
    /// <summary>Slower meetings do not bounce, so that bouncing dies out.</summary>
    const float SlowestBounce = 1.5f;

    readonly List<Touch> touches = [];
    readonly Dictionary<long, int> places = [];
    readonly List<Component> listeners = [];

    enum Phase { Enter, Stay, Exit }

    public void Note(Proxy first, Proxy second, in Separation at, Vector3 relativeVelocity)
    {
        bool isTrigger = first.Collider.IsTrigger || second.Collider.IsTrigger;
        // The smaller id goes first, so a pair has one key whichever way round it is found: ids 5
        // and 3 give 3 << 32 | 5 << 1. The lowest bit parts trigger from solid, so a pair that
        // switches between them exits as one and enters as the other.
        long key = (long)Math.Min(first.Id, second.Id) << 32 | (long)Math.Max(first.Id, second.Id) << 1 | (isTrigger ? 1L : 0);
        if (places.TryAdd(key, touches.Count))
            touches.Add(new Touch { Key = key, IsTrigger = isTrigger });
        ref Touch touch = ref CollectionsMarshal.AsSpan(touches)[places[key]];
        // The first contact noted in a step stands for the pair; further ones are ignored until
        // Announce clears the mark.
        if (touch.IsNoted)
            return;
        (touch.First, touch.Second, touch.IsNoted) = (first, second, true);
        (touch.Point, touch.Normal, touch.RelativeVelocity) = (at.OnSecond, at.Normal, relativeVelocity);
    }

    /// <summary>Wakes whatever rests on something that has moved, changed or gone.</summary>
    public void WakeDisturbed()
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            if (!touch.IsTrigger && (Disturbs(touch.First) || Disturbs(touch.Second)))
            {
                touch.First.Mover.Wake();
                touch.Second.Mover.Wake();
            }
        }

        static bool Disturbs(Proxy proxy) =>
            !proxy.IsListed || proxy.IsAltered || proxy.Mover is { IsFree: false, IsStirring: true };
    }

    /// <summary>After the solver: carries over the touches that nobody examined, and lets new ones bounce.</summary>
    public void Conclude(bool everyPairWasExamined)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            (Proxy first, Proxy second) = (touch.First, touch.Second);
            // A pair that was skipped because neither side stirs still touches. Had every pair
            // been examined, a missing note would mean that the touch is over.
            touch.IsNoted |= !everyPairWasExamined && first.IsListed && second.IsListed && !first.IsStirring && !second.IsStirring;
            if (!touch.IsNoted || touch.IsTrigger)
                continue;
            // The normal points from first to second, so a negative Y means that first is on top.
            // The 0.3 admits slopes up to about 72 degrees.
            Lean(first.Mover, second.Mover, liesOn: touch.Normal.Y < -0.3f);
            Lean(second.Mover, first.Mover, liesOn: touch.Normal.Y > 0.3f);
            // A touch carried over has no stirring side, so its old relative velocity never causes
            // a second bounce.
            if (first.IsStirring || second.IsStirring)
                Rebound(touch);
        }
    }

    /// <summary>A call may destroy, hide or move anything, so each touch is checked again when its turn comes.</summary>
    public void Announce()
    {
        int kept = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch touch = touches[i];
            if (touch.IsNoted && IsInPlay(touch.First.Collider) && IsInPlay(touch.Second.Collider))
            {
                TellBoth(touch, touch.HasEntered ? Phase.Stay : Phase.Enter);
                if (kept != i)
                    places[touch.Key] = kept;
                // Closes the gaps left by ended touches: if the second of three ends, the third
                // moves to index 1 and its entry in the dictionary follows.
                touches[kept++] = touch with { HasEntered = true, IsNoted = false };
                continue;
            }
            places.Remove(touch.Key);
            if (touch.HasEntered)
                TellBoth(touch, Phase.Exit);
        }
        touches.RemoveRange(kept, touches.Count - kept);
    }

    static void Lean(Mover body, Mover other, bool liesOn)
    {
        body.IsSupported |= liesOn;
        // A driven mover in motion carries whatever touches it, from any side. A free one passes
        // riding on only to what lies on it, so riding climbs a heap body by body.
        body.IsRiding |= other.IsFree ? liesOn && other.Ride > 0 : other.IsMoving;
    }

    static bool IsInPlay(Collider collider) => collider.IsRunning && !collider.Object.IsDoomed;

    /// <summary>The solver stops a body at the surface and forgets how fast it came, so the bounce is given here.</summary>
    static void Rebound(in Touch touch)
    {
        float bounce = MathF.Max(touch.First.Collider.Bounce, touch.Second.Collider.Bounce);
        float approach = -Vector3.Dot(touch.RelativeVelocity, touch.Normal);
        if (bounce == 0 || approach < SlowestBounce)
            return;
        (Mover first, Mover second) = (touch.First.Mover, touch.Second.Mover);
        // With bounce 0.5 and approach 4 the bodies should part at 2; if the solver left them at
        // 0, all 2 are missing.
        float missing = bounce * approach - Vector3.Dot(VelocityOf(second) - VelocityOf(first), touch.Normal);
        if (missing <= 0 || !(first.IsFree || second.IsFree))
            return;
        // A driven body has inverse mass 0 and takes no share; the check above for a free one
        // prevents division by zero.
        Vector3 impulse = touch.Normal * missing / (first.InverseMass + second.InverseMass);
        if (first.IsFree)
            first.RigidBody.AddImpulse(-impulse);
        if (second.IsFree)
            second.RigidBody.AddImpulse(impulse);

        static Vector3 VelocityOf(Mover mover) => mover.IsFree ? mover.RigidBody.Velocity : mover.Velocity;
    }

    void TellBoth(in Touch touch, Phase phase)
    {
        // Signs are turned so that either side gets a normal pointing towards itself and the
        // other's velocity relative to its own.
        Tell(touch.First, new Contact(touch.Second.Collider, touch.Point, -touch.Normal, touch.RelativeVelocity),
            touch.IsTrigger, phase);
        Tell(touch.Second, new Contact(touch.First.Collider, touch.Point, touch.Normal, -touch.RelativeVelocity),
            touch.IsTrigger, phase);
    }

    void Tell(Proxy side, in Contact contact, bool isTrigger, Phase phase)
    {
        // Listeners are gathered before the first call, so a call that changes an object's
        // components cannot upset the loop.
        listeners.Clear();
        AddListeners(side.Collider.Object);
        if (side.Body is { } body && body.Object != side.Collider.Object)
            AddListeners(body.Object);
        foreach (Component listener in listeners)
        {
            if (!listener.IsRunning)
                continue;
            switch (phase)
            {
                case Phase.Enter when isTrigger: listener.OnTriggerEnter(contact.Other); break;
                case Phase.Stay when isTrigger: listener.OnTriggerStay(contact.Other); break;
                case Phase.Exit when isTrigger: listener.OnTriggerExit(contact.Other); break;
                case Phase.Enter: listener.OnContactEnter(contact); break;
                case Phase.Stay: listener.OnContactStay(contact); break;
                case Phase.Exit: listener.OnContactExit(contact.Other); break;
            }
        }
    }

    void AddListeners(SceneObject touched)
    {
        IReadOnlyList<Component> components = touched.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true } and not RigidBody)
                listeners.Add(components[i]);
        }
    }

    struct Touch
    {
        public long Key;
        public Proxy First, Second;
        public Vector3 Point, Normal, RelativeVelocity;
        public bool IsTrigger, IsNoted, HasEntered;
    }
}
