namespace DessertCounter.Game.Deformation;

/// <summary>
/// Turns its object's mesh, vertex by vertex, from one shape into another where a tool touches it. Both shapes have the
/// vertices of that mesh, in its order. A mesh collider beside it follows.
/// </summary>
public abstract class ShapeMorpher : Component
{
    const float StrengthUnit = 0.001f;

    static readonly Curve Everywhere = new((0f, 1f));

    Vector3[] pointsNormalizedPos = [];
    float[] distanceToStrength = [];
    Mesh mesh = null!;
    Routine? afterTouch;

    public required Mesh startMesh { get; init; }
    public required Mesh endMesh { get; init; }

    /// <summary>Reach of a touch, in the world.</summary>
    public float radius { get; init; } = 1;

    /// <summary>The share of a touch that a vertex gets, from 0 at <see cref="radius"/> and beyond to 1 at the contact.</summary>
    public Curve falloffCurve { get; init; } = new((0f, 0f), (1f, 1f));

    public required MorphTouch touch { get; init; }

    /// <summary>Goes on at the last contact once the tool has left the surface.</summary>
    public MorphTouch afterFlow { get; init; }

    /// <summary>Moves the whole mesh as soon as it appears.</summary>
    public MorphTouch startFlow { get; init; }

    /// <summary>From 0 to 1, when every vertex has arrived.</summary>
    public float Progress
    {
        get
        {
            Vector3 sum = default;
            foreach (Vector3 point in pointsNormalizedPos)
                sum += point;
            return (sum.X + sum.Y + sum.Z) / 3 / pointsNormalizedPos.Length;
        }
    }

    /// <summary>Where each tool last touched, in the world; the flows act there.</summary>
    protected Vector3[] lastHitPos { get; set; } = [default];

    /// <summary>Also after it has faded out, until it is stopped.</summary>
    protected bool HasAfterTouch => afterTouch is not null;

    public void ManipulatePoints(Vector3 hitPos) => MovePoints(hitPos, falloffCurve, touch);

    protected override void OnCreate()
    {
        mesh = Object.Get<MeshRenderer>().EditMesh();
        Object.Find<MeshCollider>()?.Mesh = mesh;
        InitDictionaries();
    }

    protected override void OnStart() => Run(Flow(startFlow, Everywhere));

    /// <summary>A direct touch, which takes over from the flow.</summary>
    protected void Touch(Vector3 point, int tool = 0)
    {
        ManipulatePoints(point);
        lastHitPos[tool] = point;
        StopAfterTouch();
    }

    protected void StartAfterTouch()
    {
        StopAfterTouch();
        afterTouch = Run(Flow(afterFlow, falloffCurve));
    }

    protected void StopAfterTouch()
    {
        afterTouch?.Stop();
        afterTouch = null;
    }

    // Short travels complete up to twice as fast as the longest. The travels become the strengths in place, since this
    // runs as the food appears, and it has thousands of points.
    void InitDictionaries()
    {
        (Vector3[] start, Vector3[] end) = (startMesh.Vertices, endMesh.Vertices);
        distanceToStrength = new float[Math.Min(start.Length, end.Length)];
        for (int i = 0; i < distanceToStrength.Length; i++)
            distanceToStrength[i] = Vector3.Distance(start[i], end[i]);
        (float min, float max) = (distanceToStrength.Min(), distanceToStrength.Max());
        for (int i = 0; i < distanceToStrength.Length; i++)
            distanceToStrength[i] = max - min > 1e-5f ? 2 - (distanceToStrength[i] - min) / (max - min) : 1;
        pointsNormalizedPos = new Vector3[distanceToStrength.Length];
    }

    void MovePoints(Vector3 pos, Curve curve, MorphTouch push)
    {
        Vector3 influence = new Vector3(push.Horizontal, push.Vertical, push.Horizontal) * push.Strength * StrengthUnit;
        (Vector3[] vertices, Vector3[] start, Vector3[] end) = (mesh.Vertices, startMesh.Vertices, endMesh.Vertices);
        Matrix4x4 toWorld = Object.LocalToWorld;
        for (int i = 0; i < vertices.Length; i++)
        {
            float closeness = Scalar.Clamp01(1 - Vector3.Distance(pos, Vector3.Transform(vertices[i], toWorld)) / radius);
            ref Vector3 progress = ref pointsNormalizedPos[i];
            progress = Vector3.Clamp(progress + influence * (distanceToStrength[i] * curve.Evaluate(closeness)), Vector3.Zero, Vector3.One);
            vertices[i] = Vector3.Lerp(start[i], end[i], progress);
        }
        mesh.RecalculateNormals();
    }

    IEnumerator<Wait> Flow(MorphTouch flow, Curve curve)
    {
        for (float timer = 0; timer < flow.Duration; timer += Time.Delta)
        {
            foreach (Vector3 point in lastHitPos)
                MovePoints(point, curve, flow with { Strength = (1 - timer / flow.Duration) * flow.Strength });
            yield return Wait.NextFrame;
        }
    }
}
