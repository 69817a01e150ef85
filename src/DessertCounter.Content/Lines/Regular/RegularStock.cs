namespace DessertCounter.Content.Lines;

/// <summary>
/// What a regular level is made of before its ingredient is picked, since making it in that step costs about a megabyte.
/// The rig of the next level is built as the scene loads, and again whenever no regular level stands. The food's meshes,
/// which its tools reshape and its blades mark, and the colliders' groupings of their triangles, are made once and refilled.
/// </summary>
sealed class RegularStock : Singleton<RegularStock>
{
    readonly Dictionary<Model, Kept> kept = [];
    RegularRig? spare;

    /// <summary>The rig built ahead, or without a stock a new one.</summary>
    public static RegularRig TakeRig()
    {
        RegularStock? stock = InstanceOrNull;
        RegularRig rig = stock?.spare ?? RegularRig.Build();
        stock?.spare = null;
        return rig;
    }

    /// <summary>Gives the food its own copy of its model's mesh as it was authored, and a collider of that copy.</summary>
    public static MeshCollider Fill(SceneObject food)
    {
        MeshRenderer renderer = food.Get<MeshRenderer>();
        Kept? held = InstanceOrNull?.kept.GetValueOrDefault(renderer.Model);
        // The previous level's food goes at the end of the step in which the next may already be built.
        if (held is null || held.Food is { IsDestroyed: false })
            return new MeshCollider(renderer.EditMesh()).WithTriangles();
        held.Mesh.Refill(renderer.Model.Parts[0].Mesh);
        renderer.Mesh = held.Mesh;
        (held.Food, held.Solid) = (food, new MeshCollider(held.Mesh).GroupedAs(held.Solid));
        return held.Solid;
    }

    /// <summary>What shows the blades' marks on the food's mesh: a copy of it, and an unmarked depth for each vertex.</summary>
    public static (Mesh Shown, float[] Marks) Marked(Mesh plain)
    {
        foreach (Kept held in InstanceOrNull?.kept.Values ?? Enumerable.Empty<Kept>())
        {
            if (held.Mesh != plain)
                continue;
            held.Shown.Refill(plain);
            Array.Clear(held.Marks);
            return (held.Shown, held.Marks);
        }
        return (plain.Copy(), new float[plain.Vertices.Length]);
    }

    protected override void OnRegistered()
    {
        foreach (Model form in PlateFood.Forms)
            kept[form] = new Kept(form.Parts[0].Mesh.Copy());
        spare = RegularRig.Build();
    }

    // A level is built in the step in which its ingredient is picked; the results and the counter come after it has gone.
    protected override void OnUpdate()
    {
        if (spare is null && IngredientLevelManager.InstanceOrNull is null)
            spare = RegularRig.Build();
    }

    sealed class Kept(Mesh mesh)
    {
        public Mesh Mesh { get; } = mesh;
        public Mesh Shown { get; } = mesh.Copy();
        public float[] Marks { get; } = new float[mesh.Vertices.Length];
        public MeshCollider Solid { get; set; } = new MeshCollider(mesh).WithTriangles();
        public SceneObject? Food { get; set; }
    }
}
