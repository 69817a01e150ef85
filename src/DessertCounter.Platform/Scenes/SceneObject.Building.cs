/*
 * Each method changes this object and returns it, so that nested calls can describe a whole tree
 * in one expression. At, Turned and Scaled set separate parts of the pose: their order does not
 * matter, and a repeated call replaces the earlier value.
 */
namespace DessertCounter.Platform.Scenes;

// Lets a template read like a parts list. Poses here are local.
public sealed partial class SceneObject
{
    public SceneObject With(params IEnumerable<SceneObject> parts)
    {
        foreach (SceneObject part in parts)
            part.SetParent(this, keepWorldPose: false);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<Component> behaviours)
    {
        foreach (Component behaviour in behaviours)
            Add(behaviour);
        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public SceneObject Turned(Quaternion rotation)
    {
        LocalRotation = rotation;
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Hidden()
    {
        // Components below a hidden object get no OnCreate until it is shown in a world.
        Hide();
        return this;
    }
}
