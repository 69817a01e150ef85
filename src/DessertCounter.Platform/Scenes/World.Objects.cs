namespace DessertCounter.Platform.Scenes;

public sealed partial class World
{
    readonly List<(SceneObject Object, double Due)> doomed = [];
    SceneLoad? loading;

    public string SceneName { get; private set; } = "";
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Brings a freshly built tree to life. Its components are created before this returns.</summary>
    public SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is not null)
        {
            tree.SetParent(parent, keepWorldPose: false);
            return tree;
        }
        RootList.Add(tree);
        tree.Enter(this);
        return tree;
    }

    /// <summary>Starts loading the scene that will replace the running one. A later request replaces this one.</summary>
    public SceneLoad LoadScene(string name) => loading = new SceneLoad(name, Library.Scenes[name]);

    /// <summary>Walks every active object: not for code that runs each frame.</summary>
    public IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(candidate => candidate.IsActive);

    public SceneObject? FindObject(string name) => ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>Appends every component of that type on an active object, in tree order.</summary>
    public void Collect<T>(List<T> found) where T : class
    {
        foreach (SceneObject root in RootList)
        {
            if (root.IsActive)
                root.Collect(found);
        }
    }

    public List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    internal void ScheduleDestruction(SceneObject target, float delay) => doomed.Add((target, Clock.Elapsed + delay));

    void AdvanceSceneLoad()
    {
        if (loading?.Advance() is not { } roots)
            return;
        (SceneName, loading) = (loading.Name, null);
        // Made here rather than at the first body, which would stall the stage that throws it.
        Physics.Solver.Prepare();
        foreach (SceneObject root in RootList.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.DestroyNow();
        foreach (SceneObject root in roots)
            Add(root);
    }

    void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Clock.Elapsed)
                doomed[i].Object.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Object.IsDestroyed);
    }
}
