namespace DessertCounter.Platform.Physics;

/// <summary>
/// Decides for two colliders whether they touch in the coming step, and tells the solver where to keep them apart.
/// It looks ahead along their travel, so nothing is too fast or too thin to be stopped or noticed.
/// </summary>
sealed class ContactFinder(Solver solver, Touches touches)
{
    /// <summary>Closer than this counts as touching.</summary>
    public const float Near = 0.01f;

    /// <summary>Triangles that are merely close by; those it is about to hit are all kept.</summary>
    const int MostIdlePatches = 3;

    /// <summary>
    /// The triangles that one shape can find at once: all of a mesh of the plate's size. Sized with the world, as the lists
    /// grown at the first touch of such a mesh left hundreds of kilobytes behind in the middle of a stage.
    /// </summary>
    const int MostTriangles = 8192;

    readonly List<int> triangles = new(MostTriangles);
    readonly List<(float Gap, int Index, Separation At)> candidates = new(MostTriangles);
    readonly List<Patch> patches = [];
    Proxy first = null!, second = null!;
    bool pushes;

    /// <summary>How far gravity alone takes a body from rest in one step.</summary>
    public float Fall { get; set; }

    public void Examine(Proxy a, Proxy b)
    {
        // Triangles come second. Of two concave meshes, the smaller has to act as its hull.
        bool inOrder = (a.Concave, b.Concave) switch
        {
            (null, null) => a.Id < b.Id,
            (_, null) => false,
            (null, _) => true,
            _ => (a.Max - a.Min).LengthSquared() < (b.Max - b.Min).LengthSquared(),
        };
        (first, second) = inOrder ? (a, b) : (b, a);
        pushes = !a.Collider.IsTrigger && !b.Collider.IsTrigger && (a.Mover.IsFree || b.Mover.IsFree);

        if (second.Concave is null)
            ExamineShapes();
        else
            ExamineTriangles(first.Concave?.ShapeAt(first.ToWorld) ?? first.Shape, second.Concave);
    }

    void ExamineShapes()
    {
        float reach = Reach(first.Shape.Centre) + second.Swing;
        if (!first.Bounds.Intersects(second.Bounds with { Size = second.Bounds.Size + new Vector3(2 * reach) }))
            return;
        Separation at = Separation.Between(first.Shape, second.Shape);
        if (Matters(first.Shape, second.Shape, ref at, out _) && pushes)
            KeepApart(0, first.Shape, second.Shape, at);
    }

    void ExamineTriangles(in Convex shape, MeshCollider concave)
    {
        if (first.Collider.IsTrigger || second.Collider.IsTrigger)
        {
            TouchAnyTriangle(shape, concave);
            return;
        }
        FindCandidates(shape, concave);
        patches.Clear();
        foreach ((float gap, int index, Separation closest) in candidates)
        {
            Triangle triangle = Triangle.Of(concave.Mesh, index, second.ToWorld);
            Convex face = Convex.Of(triangle);
            Separation at = closest;
            // The seams of a floor must not trip what slides over it: a triangle behind a nearer one only widens its support.
            if (PatchCovering(triangle, gap) is { } patch)
            {
                if (!patch.IsSteady && gap < Near && !shape.IsRound && Vector3.Dot(at.Normal, patch.At.Normal) > 0.99f)
                    solver.KeepApart(first, second, patch.Index, shape, face, at);
                continue;
            }
            if (!Matters(shape, face, ref at, out bool isStruck))
                continue;
            if (!pushes)
                return;
            if (!isStruck && patches.Count >= MostIdlePatches)
                continue;
            patches.Add(new Patch(index, at, IsSteady: KeepApart(index, shape, face, at)));
        }
    }

    /// <summary>
    /// A trigger is told only that it is touched, not where, so the first triangle that touches it will do. A trigger lying
    /// in a sheet of cream meets a thousand of them.
    /// </summary>
    void TouchAnyTriangle(in Convex shape, MeshCollider concave)
    {
        FindTriangles(shape, concave);
        foreach (int index in triangles)
        {
            Triangle triangle = Triangle.Of(concave.Mesh, index, second.ToWorld);
            if (triangle.Normal == default)
                continue;
            Separation at = Separation.Between(shape, triangle);
            if (Matters(shape, Convex.Of(triangle), ref at, out _))
                return;
        }
    }

    /// <summary>The triangles within the shape's reach, nearest first.</summary>
    void FindCandidates(in Convex shape, MeshCollider concave)
    {
        FindTriangles(shape, concave);
        candidates.Clear();
        foreach (int index in triangles)
        {
            Triangle triangle = Triangle.Of(concave.Mesh, index, second.ToWorld);
            if (triangle.Normal == default)
                continue;
            Separation at = Separation.Between(shape, triangle);
            candidates.Add((at.Gap, index, at));
        }
        candidates.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
    }

    void FindTriangles(in Convex shape, MeshCollider concave)
    {
        Bounds bounds = shape.Bounds;
        Vector3 travel = Travel(shape.Centre);
        float slack = Reach(shape.Centre) - travel.Length() * 0.6f;
        concave.Triangles.Find(new SweptBox(bounds with { Size = bounds.Size + new Vector3(2 * slack) }, travel),
            second.ToWorld, triangles);
    }

    Patch? PatchCovering(in Triangle triangle, float gap)
    {
        foreach (Patch patch in patches)
        {
            Vector3 normal = patch.At.Normal;
            float nearest = MathF.Min(Vector3.Dot(triangle.A, normal),
                MathF.Min(Vector3.Dot(triangle.B, normal), Vector3.Dot(triangle.C, normal)));
            if (nearest > Vector3.Dot(patch.At.OnSecond, normal) - Near / 2 - MathF.Max(gap, 0) / 20)
                return patch;
        }
        return null;
    }

    /// <summary>Notes a touch if there is one. True also for a miss so near that the solver should know of it.</summary>
    bool Matters(in Convex firstShape, in Convex secondShape, ref Separation at, out bool isStruck)
    {
        Vector3 travel = Travel(at.OnFirst);
        isStruck = Vector3.Dot(travel, at.Normal) > at.Gap;
        if (isStruck && at.Gap > Near)
        {
            // Heading for the plane between them is not yet heading for the other shape: it may pass by an edge.
            if (!Separation.Sweep(firstShape, secondShape, travel, out Separation meeting, out _))
                return false;
            if (meeting.Normal != default)
                at = meeting;
        }
        if (isStruck || at.Gap <= Near)
        {
            touches.Note(first, second, at, -travel / Clock.PhysicsStep);
            return true;
        }
        return pushes && !(first.Mover.IsFree && second.Mover.IsFree) && at.Gap < Reach(at.OnFirst);
    }

    /// <summary>True if the shape is then held well enough not to tip.</summary>
    bool KeepApart(int patch, in Convex firstShape, in Convex secondShape, in Separation at)
    {
        (Mover free, float depth) = first.Mover.IsFree
            ? (first.Mover, Vector3.Dot(at.OnFirst - firstShape.Centre, at.Normal))
            : (second.Mover, Vector3.Dot(secondShape.Centre - at.OnSecond, at.Normal));
        (first.Mover.IsFree ? first : second).IsSunk |= first.Mover.IsFree != second.Mover.IsFree && at.Gap < -Near;
        float overshoot = Vector3.Dot(Travel(free.Centre), at.Normal) - MathF.Max(at.Gap, 0);
        if (first.Mover.IsFree != second.Mover.IsFree && overshoot > MathF.Max(depth / 2, Fall))
        {
            solver.Stop(first, second, patch, free.Centre, at);
            return true;
        }
        // Three points on one small triangle are no stand.
        int points = solver.KeepApart(first, second, patch, firstShape, secondShape, at);
        return (points >= 3 && second.Concave is null) || CatchCorners(patch, at) >= 4;
    }

    /// <summary>
    /// Adds the corners of the smaller shape that could come down during the step. A small piece under strong gravity
    /// topples within one step, and held only at its lowest corner it would rock for ever.
    /// </summary>
    /// <returns>How many there are.</returns>
    int CatchCorners(int patch, in Separation at)
    {
        bool ofFirst = second.Concave is not null || first.Bounds.Size.LengthSquared() <= second.Bounds.Size.LengthSquared();
        (Proxy small, Proxy large, Vector3 towards) = ofFirst ? (first, second, at.Normal) : (second, first, -at.Normal);
        float reach = 2 * Fall + small.Swing + Near + MathF.Max(Vector3.Dot(Travel(at.OnFirst), at.Normal), 0);
        int caught = 0;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (Vector3 corner in corners[..small.Shape.CornersFacing(towards, corners)])
        {
            float height = Vector3.Dot((ofFirst ? at.OnSecond : at.OnFirst) - corner, towards) - small.Shape.Radius;
            if (height >= reach
                || Beneath(Convex.Capsule(corner, default, small.Shape.Radius), towards, height, large) is not { } below)
                continue;
            solver.AddPoint(first, second, patch, ofFirst ? below : new Separation(below.OnSecond, below.OnFirst, -below.Normal));
            caught++;
        }
        return caught;
    }

    /// <summary>Null if the corner hangs over an edge.</summary>
    Separation? Beneath(in Convex corner, Vector3 towards, float height, Proxy ground)
    {
        if (ground.Concave is null)
        {
            Separation at = Separation.Between(corner, ground.Shape);
            return Vector3.Dot(at.Normal, towards) > 0.95f ? at : null;
        }
        Vector3 tip = corner.Centre + towards * corner.Radius;
        var ray = new Ray(tip + towards * (height - Fall - Near), towards);
        foreach ((_, int index, _) in candidates)
        {
            if (Triangle.Of(ground.Concave.Mesh, index, ground.ToWorld).Raycast(ray, out float distance)
                && distance < 2 * (Fall + Near))
                return new Separation(tip, ray.PointAt(distance), towards);
        }
        return null;
    }

    /// <summary>Of the first collider, as the second sees it.</summary>
    Vector3 Travel(Vector3 point) => (first.Mover.VelocityAt(point) - second.Mover.VelocityAt(point)) * Clock.PhysicsStep;

    float Reach(Vector3 point) =>
        Travel(point).Length() + first.Swing + Near + (first.Mover.IsFree && second.Mover.IsFree ? 0 : Fall);

    /// <summary>A triangle that the solver was told of, and which stands for those behind it.</summary>
    readonly record struct Patch(int Index, Separation At, bool IsSteady);
}
