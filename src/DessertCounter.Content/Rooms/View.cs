namespace DessertCounter.Content.Rooms;

/// <summary>A camera view, told by what it looks at.</summary>
/// <param name="Pitch">Degrees by which it looks down.</param>
/// <param name="Width">How many units across the picture is at the target, on a screen of 9:16.</param>
/// <param name="Yaw">0 looks along +z, -90 along -x.</param>
public sealed record View(string Name, Vector3 Target, float Pitch, float Width, float Yaw = 0)
{
    /// <summary>Vertical degrees. A tall screen keeps the usual width in view, a wide one nearly the usual height.</summary>
    public (float Tall, float Usual, float Wide) FieldsOfView { get; init; } = (42, 35, 34);

    /// <summary>
    /// How far a tall screen aims right of and above the target, across the picture; what is in view rides the other way. Its
    /// buttons reach further across, and it has height to spare.
    /// </summary>
    public Vector2 TallAim { get; init; }

    /// <summary>How far a wide screen aims right of and above the target, the same way.</summary>
    public Vector2 WideAim { get; init; }

    /// <summary>For a set that lies far from the others: the camera cuts to it and from it.</summary>
    public bool IsRemote { get; init; }

    /// <summary>Its object starts switched off.</summary>
    public CameraProperties Build()
    {
        Quaternion rotation = Quaternion.Euler(Pitch, Yaw, 0);
        float distance = Width * 16 / 9 / (2 * Tan(FieldsOfView.Usual / 2 * DegreesToRadians));
        var camera = new VirtualCamera { FieldOfView = FieldsOfView.Usual, BlendTime = IsRemote ? 0 : 0.7f };
        new SceneObject(Name).At(Target - rotation * Vector3.Forward * distance).Turned(rotation).Hidden().Add(camera);
        return new CameraProperties(camera, FieldsOfView.Tall, FieldsOfView.Usual, FieldsOfView.Wide,
            rotation * new Vector3(TallAim, 0), rotation * new Vector3(WideAim, 0));
    }
}
