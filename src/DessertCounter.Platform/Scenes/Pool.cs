namespace DessertCounter.Platform.Scenes;

/// <summary>
/// Puts templates into play and takes them out again. Only meshes, textures and clips are costly, and those are shared,
/// so every spawn builds its few small objects anew and is certain to start as its template made it.
/// </summary>
public static class Pool
{
    /// <summary>At the template's own pose, taken as local to <paramref name="parent"/>.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null) => World.Current.Add(template.Build(), parent);

    /// <summary>At a place in the world, with the template's own rotation.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, SceneObject? parent = null)
    {
        SceneObject spawned = template.Build();
        return Place(spawned, position, spawned.LocalRotation, parent);
    }

    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Place(template.Build(), position, rotation, parent);

    /// <summary>Without a delay it leaves the tree at once, not at the end of the step. What is already gone is ignored.</summary>
    public static void Despawn(SceneObject? spawned, float delay = 0)
    {
        if (delay > 0)
            spawned?.DestroyAfter(delay);
        else
            spawned?.DestroyNow();
    }

    static SceneObject Place(SceneObject spawned, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        spawned.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        spawned.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return World.Current.Add(spawned, parent);
    }
}
