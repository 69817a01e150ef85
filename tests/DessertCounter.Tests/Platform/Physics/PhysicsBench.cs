/*
 * Builds the scenes that the physics tests run in and moves their time along. Shapes, sheets and
 * tubs are made on their own, while Floor, Piece and Heap also put their objects into World, so a
 * test that replaces World must do so before calling them. Play then steps the world frame by
 * frame. Each piece carries a Listener, whose record of contact and trigger calls a test can read
 * afterwards.
 */
namespace DessertCounter.Tests.Platform.Physics;

/// <summary>A fresh world with the few props that physics tests share.</summary>
public abstract class PhysicsBench
{
    protected World World { get; set; } = new();

    /// <summary>
    /// Size is the full height of each kind: the capsule lies along X with a radius of half of it.
    /// Any other name gives a convex cube made from its eight corners alone.
    /// </summary>
    protected static Collider Shape(string kind, float size) => kind switch
    {
        "box" => new BoxCollider(size, size, size),
        "sphere" => new SphereCollider(size / 2),
        "capsule" => new CapsuleCollider(size / 2, size * 2) { Axis = Vector3.Right },
        _ => new MeshCollider(new Mesh([.. Enumerable.Range(0, 8).Select(i => Corner(i) * size)], [])) { IsConvex = true },
    };

    /// <summary>A single sheet of triangles, two units square, at a height given for each x and z.</summary>
    protected static Mesh Sheet(Func<float, float, float> height, int cells = 16)
    {
        // One more vertex than cells in each direction, as neighbouring cells share theirs.
        int row = cells + 1;
        Vector2[] uvs = [.. Enumerable.Range(0, row * row).Select(i => new Vector2(i % row, i / row) / cells)];
        Vector3[] vertices = [.. uvs.Select(uv => 2 * uv - Vector2.One).Select(p => new Vector3(p.X, height(p.X, p.Y), p.Y))];
        // Gives each cell's first vertex, skipping the last one of each row: with 16 cells, cell
        // 16 starts the second row at vertex 17.
        IEnumerable<int> corners = Enumerable.Range(0, cells * cells).Select(i => i / cells * row + i % cells);
        return new Mesh(vertices,
            [.. corners.SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 })])
        { Uvs = uvs };
    }

    /// <summary>
    /// A paraboloid cut off at height 1, so the sheet's corners form a flat rim.
    /// </summary>
    protected static Mesh Bowl() => Sheet((x, z) => MathF.Min(x * x + z * z, 1));

    /// <summary>An open box, two units wide and one high, of thin walls around its origin.</summary>
    protected static SceneObject Tub() => new SceneObject("Tub").With(
        from side in Enumerable.Range(0, 4)
        select new SceneObject("Wall").Turned(0, 90 * side, 0)
            .With(new BoxCollider(new Vector3(2, 1, 0.05f), new Vector3(0, 0.5f, 1))))
        .With(new BoxCollider(new Vector3(2, 0.05f, 2), new Vector3(0, -0.025f, 0)));

    /// <summary>Its top is at height 0.</summary>
    protected SceneObject Floor(string kind = "box") => World.Add(new SceneObject("Floor")
        .With(kind == "box"
            ? new BoxCollider(new Vector3(2, 0.02f, 2), new Vector3(0, -0.01f, 0)) : new MeshCollider(Sheet((_, _) => 0)))
        .Scaled(5, 1, 5));

    protected SceneObject Piece(Vector3 at, string kind = "box", float size = 0.1f, SceneObject? parent = null) =>
        World.Add(new SceneObject("Piece").At(at).With(new RigidBody(), Shape(kind, size), new Listener()), parent);

    /// <summary>
    /// Kinds take turns by index and places come from the world's dice, so the same seed and the
    /// same earlier draws give the same heap.
    /// </summary>
    protected List<SceneObject> Heap(int count, Bounds room, float size = 0.1f, SceneObject? parent = null) =>
        [.. Enumerable.Range(0, count).Select(i => Piece(World.Dice.PointIn(room), i % 3 == 0 ? "box" : i % 3 == 1
            ? "sphere" : "capsule", size, parent))];

    /// <param name="eachFrame">Given how far the time has run, from 0 to 1.</param>
    protected void Play(float seconds, Action<float>? eachFrame = null)
    {
        int frames = Scalar.RoundToInt(seconds / Clock.FrameStep);
        // Counts from 1 so that the last callback gets exactly 1. What that callback moves waits
        // for the next Play to be stepped.
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Step();
            eachFrame?.Invoke(frame / (float)frames);
        }
    }

    /// <summary>
    /// Each bit of the index picks a side on one axis: 5 is 101 in binary and gives (0.5, -0.5,
    /// 0.5).
    /// </summary>
    static Vector3 Corner(int index) => new Vector3(index & 1, index >> 1 & 1, index >> 2) - new Vector3(0.5f);

    /// <summary>Writes down its calls, with a run of equal ones as one.</summary>
    protected sealed class Listener : Component
    {
        readonly List<string> calls = new(64);

        public string Calls => string.Join(' ', calls);
        public Contact FirstContact { get; private set; }
        public Vector3 FirstPosition { get; private set; }
        public Action<Collider>? OnEnter { get; set; }

        protected override void OnContactEnter(Contact contact)
        {
            // The position is kept before OnEnter runs, since that may move or remove the piece.
            if (FirstContact.Other is null)
                (FirstContact, FirstPosition) = (contact, Object.Position);
            Hear("enter");
            OnEnter?.Invoke(contact.Other);
        }

        protected override void OnContactStay(Contact contact) => Hear("stay");

        protected override void OnContactExit(Collider other) => Hear("exit");

        protected override void OnTriggerEnter(Collider other) => Hear("in");

        protected override void OnTriggerStay(Collider other) => Hear("within");

        protected override void OnTriggerExit(Collider other) => Hear("out");

        void Hear(string call)
        {
            // Repeated "enter" and "in" are kept, so touching twice shows. Stopping at the
            // capacity keeps the list from growing, which would count in the allocation test.
            if (calls.Count < calls.Capacity && (calls.Count == 0 || calls[^1] != call || call is "enter" or "in"))
                calls.Add(call);
        }
    }
}
