namespace DessertCounter.Platform.Rendering;

/// <summary>
/// The settings of the one lit shader; gloss and occlusion lie in the mesh. A value, so each renderer has its own and
/// an edit never reaches another object.
/// </summary>
public record struct Material()
{
    public const int TranslucentOrder = 3000;

    /// <summary>Multiplies the mesh's colours and the texture. Alpha below 1 makes the surface translucent.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    /// <summary>Texture repeats per second by which it slides along v.</summary>
    public float FlowSpeed { get; set; }

    /// <summary>
    /// Nothing is drawn beyond this distance along <see cref="HeightAxis"/>. It is measured in the mesh's own space, so
    /// the cut stays with the object when it turns or is served.
    /// </summary>
    public float Height { get; set; } = float.PositiveInfinity;

    public Vector3 HeightAxis { get; set; } = Vector3.Up;

    /// <summary>0 shows <see cref="Colour"/> and <see cref="Texture"/>, 1 the second look.</summary>
    public float Interpolation { get; set; }

    public Colour SecondColour { get; set; } = Colour.White;
    public Texture? SecondTexture { get; set; }

    /// <summary>The second look lies on top of the mesh's own paint, and lets the first show where its texture is clear.</summary>
    public bool IsCoated { get; set; }

    /// <summary>A coat ends, in drips, at this height in the mesh's own space.</summary>
    public float CoatHeight { get; set; } = float.NegativeInfinity;

    /// <summary>Strength of a fine grain, such as frost, from 0 to 1.</summary>
    public float Bump { get; set; }

    /// <summary>
    /// Surfaces are drawn by rising order, translucent ones last and from far to near. Of two in one place, the later shows.
    /// </summary>
    public int DrawOrder { get; set; } = TranslucentOrder;

    /// <summary>It is seen through this much cover, measured along its own z, as fruit is through the ice round it.</summary>
    public float ShowThrough { get; set; }

    public LineDissolve? Dissolve { get; set; }
    public bool CastsShadow { get; set; } = true;
    public bool TwoSided { get; set; }
}
