namespace DessertCounter.Game.RegularLevel;

/// <summary>A package that is opened and then tipped over the plate. Its "Pour" clip calls <see cref="EnablePhysics"/>.</summary>
public abstract class PouredOpening(string placement) : Opening
{
    const float SpillTime = 1;
    const float SlideTime = 0.16f;
    const float FallTime = 0.42f;
    const float LandingSpeed = 8;
    const float ReachTime = 0.35f;
    const float ReachLength = 9;

    /// <summary>In the package, with kinematic bodies, from the opening downwards.</summary>
    public required IReadOnlyList<SceneObject> pieces { get; init; }

    /// <summary>Where the pieces leave the package.</summary>
    public required SceneObject mouth { get; init; }

    /// <summary>Where each piece is aimed, so that they cover the plate and do not end up in one heap.</summary>
    public required IReadOnlyList<Vector3> landings { get; init; }

    /// <summary>Where the right hand holds the package to tip it, in <see cref="hold"/>.</summary>
    public required SceneObject grip { get; init; }

    /// <summary>The hand's state: a pinch at a thin edge, or an open hand under a package too wide to close round.</summary>
    public required string hold { get; init; }

    protected Animator anim => Object.Get<Animator>();

    public void EnablePhysics()
    {
        Level.IngredientPieces.AddRange(pieces);
        for (int i = 0; i < pieces.Count; i++)
            Run(Spill(pieces[i], landings[i], delay: SpillTime * i / pieces.Count));
    }

    protected IEnumerator<Wait> Pour()
    {
        // The hand takes the package, which would otherwise tip by itself, and then lifts it, tips it and takes it away.
        // It comes in along its arm, from out of view.
        yield return Run(Hands.Take(1, grip, Vector3.Transform(Vector3.Forward * -ReachLength, grip.Rotation), hold, ReachTime));
        yield return anim.PlayToEnd("Pour");
        Hands.ResetHand(1, playIdle: true);
        CompleteStage(placement);
    }

    IEnumerator<Wait> Spill(SceneObject piece, Vector3 landing, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Run(Over.MoveLocal(piece, mouth.LocalPosition, SlideTime));
        piece.SetParent(Root);
        (Vector3 from, Vector3 size) = (piece.Position, piece.LocalScale);
        Run(Over.Turn(piece, Quaternion.Euler(Vector3.Up * Dice.Shared.Range(0f, 360f)), FallTime * 0.8f));
        yield return Run(Over.Seconds(FallTime, t =>
        {
            piece.Position = Vector3.Mix(from, landing, t) with { Y = Scalar.Mix(from.Y, landing.Y, t * t) };
            piece.LocalScale = Vector3.Mix(size, Vector3.One, t);
        }));
        RigidBody body = piece.Get<RigidBody>();
        body.IsKinematic = false;
        body.Velocity = Vector3.Down * LandingSpeed;
    }
}
