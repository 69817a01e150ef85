namespace DessertCounter.Game.Deformation;

/// <summary>Slices every object tagged "Sliceable" along a line. The larger part stays the object; a copy takes the other.</summary>
public abstract class Slicer : Component
{
    public const string SliceableTag = "Sliceable";

    readonly MeshCutter meshCutter = new(256);
    readonly List<MeshRenderer> renderers = [];

    /// <summary>The parent of the copies.</summary>
    public required SceneObject ObjectContainer { get; init; }

    /// <summary>How far each side is moved away from the cut when the parts are separated.</summary>
    public float separation { get; init; }

    /// <summary>If set, it is shown at each cut, with its up along the cut's normal.</summary>
    public SceneObject? plane { get; init; }

    /// <summary>The objects on either side of the last cut, whole ones too.</summary>
    protected List<SceneObject> Positives { get; } = [];

    protected List<SceneObject> Negatives { get; } = [];

    /// <param name="depth">The direction in which the cut runs on from the line.</param>
    /// <returns>The cut's normal.</returns>
    protected Vector3 OnLineDrawn(Vector3 start, Vector3 end, Vector3 depth)
    {
        Vector3 direction = (end - start).Normalised;
        Vector3 normal = Vector3.Cross(depth, direction == default ? Vector3.Right : direction).Normalised;
        if (plane is not null)
        {
            (plane.LocalRotation, plane.Position) = (Quaternion.FromTo(Vector3.Up, normal), (start + end) / 2);
            plane.Show();
        }
        SliceObjects(start, normal);
        return normal;
    }

    void SliceObjects(Vector3 point, Vector3 normal)
    {
        Positives.Clear();
        Negatives.Clear();
        renderers.Clear();
        World.Collect(renderers);
        foreach (MeshRenderer renderer in renderers)
        {
            SceneObject target = renderer.Object;
            if (target.Tag != SliceableTag)
                continue;
            Vector3 localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(target.LocalToWorld)).Normalised;
            SliceObject(new Plane(localNormal, -Vector3.Dot(localNormal, target.InverseTransformPoint(point))), renderer);
        }
    }

    void SliceObject(Plane slicePlane, MeshRenderer renderer)
    {
        if (!meshCutter.SliceMesh(renderer.Mesh, slicePlane))
        {
            (Plane.DotCoordinate(slicePlane, meshCutter.GetFirstVertex()) >= 0 ? Positives : Negatives).Add(renderer.Object);
            return;
        }
        (TempMesh positive, TempMesh negative) = (meshCutter.PositiveMesh, meshCutter.NegativeMesh);
        bool keepsPositive = positive.surfacearea > negative.surfacearea;
        renderer.Mesh = (keepsPositive ? positive : negative).ToMesh();
        (keepsPositive ? Positives : Negatives).Add(renderer.Object);
        (keepsPositive ? Negatives : Positives).Add(Copy(renderer, (keepsPositive ? negative : positive).ToMesh()));
    }

    SceneObject Copy(MeshRenderer renderer, Mesh mesh)
    {
        SceneObject original = renderer.Object;
        SceneObject copy = new SceneObject(original.Name).Tagged(SliceableTag).OnLayer(original.Layer);
        copy.Add(new MeshRenderer(Model.Of(mesh))).Material = renderer.Material;
        copy.Add(new MeshCollider { IsConvex = original.Find<MeshCollider>()?.IsConvex ?? false });
        if (original.Find<RigidBody>() is { } body)
            copy.Add(new RigidBody { Mass = body.Mass, IsKinematic = body.IsKinematic, UseGravity = body.UseGravity });
        (copy.Position, copy.Rotation, copy.WorldScale) = (original.Position, original.Rotation, original.WorldScale);
        copy.SetParent(ObjectContainer);
        return copy;
    }
}
