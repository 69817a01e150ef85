namespace DessertCounter.Playtest;

/// <summary>What a world holds at one moment: a leak shows as a count that keeps rising from level to level.</summary>
readonly record struct Holdings(int Objects, int Meshes, int Textures, int Sounds, int Bodies, long HeapBytes)
{
    public const string Heading = "| level | objects | meshes | textures | sounds | bodies | heap MB |\n|--:|--:|--:|--:|--:|--:|--:|";

    /// <summary>Counts everything in the tree, switched on or not: a pool's idle copies are held too.</summary>
    public static Holdings Of(World world)
    {
        HashSet<Mesh> meshes = [];
        HashSet<Texture> textures = [];
        var list = new DrawList();
        list.Begin(Quaternion.Identity);
        int objects = 0, sounds = world.Listener.Voices.Count;
        foreach (SceneObject root in world.Roots)
            Count(root);
        foreach (DrawItem item in list.Items)
        {
            meshes.Add(item.Mesh);
            if (item.Material.Texture is { } texture)
                textures.Add(texture);
        }
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return new Holdings(objects, meshes.Count, textures.Count, sounds, world.Physics.Count, heap);

        void Count(SceneObject tree)
        {
            objects++;
            foreach (Component component in tree.Components)
            {
                if (component is IDrawable drawable)
                    drawable.Draw(list);
                sounds += component is AudioSource ? 1 : 0;
            }
            foreach (SceneObject child in tree.Children)
                Count(child);
        }
    }

    public string Row(int level) => FormattableString.Invariant(
        $"| {level} | {Objects} | {Meshes} | {Textures} | {Sounds} | {Bodies} | {HeapBytes >> 20} |");
}
