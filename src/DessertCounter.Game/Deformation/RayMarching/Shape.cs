namespace DessertCounter.Game.Deformation.RayMarching;

/// <summary>
/// A solid for <see cref="Master"/> to draw. Its scale gives a sphere's radius, a cube's half sides or a torus's two radii.
/// </summary>
public sealed class Shape : Component
{
    public enum ShapeType { Sphere, Cube, Torus }

    /// <summary>How it combines with the shapes before it.</summary>
    public enum Operation { None, Blend, Cut, Mask }

    public ShapeType shapeType;
    public Operation operation;
    public Colour colour = Colour.White;
    public float blendStrength;

    /// <summary>How many of the shapes after it in the buffer belong to it; written by <see cref="Master"/>.</summary>
    public int numChildren;

    public Vector3 Position => Object.Position;
    public Vector3 Scale => Object.LocalScale * (Object.Parent?.Find<Shape>()?.Scale ?? Vector3.One);
}
