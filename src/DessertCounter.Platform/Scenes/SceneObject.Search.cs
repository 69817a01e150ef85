namespace DessertCounter.Platform.Scenes;

// Get and Child insist on an answer; Find may answer null. Searches go depth first and work under an inactive root.
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (IsActive)
            component.Refresh();
        return component;
    }

    public SceneObject Child(int index) => children[index];

    /// <summary>The first object of that name anywhere below, active or not.</summary>
    public SceneObject Child(string name) => FindChild(name) ?? throw Missing($"child \"{name}\"");

    public SceneObject? FindChild(string name)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
                return found;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing($"{typeof(T).Name} on or below it");

    /// <summary>On this object or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActiveSelf)
                found = children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>On this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>On this object and below it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary><see cref="FindAll"/> appending to the caller's list, for code that runs every frame.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (SceneObject child in children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>Each object before its children, as the tree is read from the top.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        // One stack for the whole walk: nested queries would make an iterator for every object on the way.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out SceneObject? next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>It is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Detach(Component component) => components.Remove(component);

    InvalidOperationException Missing(string what) => new($"{this} has no {what}.");
}
