using Silk.NET.OpenGL;

namespace DessertCounter.Desktop.Graphics;

/// <summary>What the whole of one picture is lit and seen by.</summary>
readonly record struct Lighting(Viewpoint View, Vector3 TowardsLight, Colour Colour, ShadowFit Shadow, Projector? Marker, float Time);

/// <summary>The one lit shader, compiled for each set of features in use so that no surface pays for another's.</summary>
sealed class LitShaders(GL gl, TextureCache textures)
{
    const int FirstLookUnit = 4;
    const int SecondLookUnit = 5;

    static readonly Texture Blank = new(1, 1, () => [255, 255, 255, 255]);

    /// <summary>A software driver pays about a millisecond a picture for each shadow tap, and a graphics card nothing.</summary>
    readonly bool isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly HashSet<Features> knowLighting = [];
    Lighting lighting;

    /// <summary>
    /// Each is a macro of Lit.frag. A software driver shades both sides of a branch, so what only some surfaces show is left
    /// out of the others' shader altogether.
    /// </summary>
    [Flags]
    enum Features
    {
        Textured = 1, TwoLooks = 2, Coated = 4, Cut = 8, Bumpy = 16, Metal = 32, Marked = 64, Unlit = 128, Translucent = 256,
        Dissolving = 512,
    }

    public static void SetCut(ShaderProgram program, in Material material) =>
        program.Set("cut", new Vector4(material.HeightAxis, Math.Clamp(material.Height, -1e6f, 1e6f)));

    public static void ChooseFaces(GL gl, in BatchKey key)
    {
        gl.FrontFace(key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The inside of a cut shape stands in for its missing lid.
        if (key.Material.TwoSided || !float.IsPositiveInfinity(key.Material.Height))
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    public void Begin(in Lighting next)
    {
        lighting = next;
        knowLighting.Clear();
    }

    /// <param name="metal">Whether some of the mesh mirrors the room.</param>
    public void Use(in Material material, bool unlit, bool metal, bool translucent)
    {
        Features features = (material.Texture is null ? 0 : Features.Textured)
            | (material.Interpolation > 0 ? Features.TwoLooks | (material.IsCoated ? Features.Coated : 0) : 0)
            | (metal ? Features.Metal : 0)
            | (lighting.Marker is null ? 0 : Features.Marked)
            | (float.IsPositiveInfinity(material.Height) ? 0 : Features.Cut)
            | (material.Bump > 0 ? Features.Bumpy : 0)
            | (material.Dissolve is null ? 0 : Features.Dissolving)
            | (unlit ? Features.Unlit : 0)
            | (translucent ? Features.Translucent : 0);
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = Compile(features);
        program.Use();
        if (knowLighting.Add(features))
            SetLighting(program);

        if (material.Texture is not null)
            textures.Bind(material.Texture, FirstLookUnit);
        if (material.Interpolation > 0)
            textures.Bind(material.SecondTexture ?? Blank, SecondLookUnit);
        program.Set("flow", material.FlowSpeed * lighting.Time % 1);
        program.Set("secondColour", material.SecondColour.Rgba);
        program.Set("interpolation", MathF.Min(material.Interpolation, 1));
        program.Set("showThrough", material.ShowThrough);
        program.Set("coatHeight", MathF.Max(material.CoatHeight, -1e6f));
        program.Set("bump", material.Bump);
        SetCut(program, material);
        if (material.Dissolve is { } dissolve)
        {
            program.Set("dissolveOrigin", new Vector4(dissolve.Origin, dissolve.Distance * dissolve.Interpolation));
            program.Set("dissolveTarget", new Vector4(dissolve.Target, dissolve.FromLine ? 1 : 0));
            program.Set("dissolveSide", dissolve.Reverse ? -1f : 1f);
        }
    }

    ShaderProgram Compile(Features features)
    {
        string macros = string.Concat(Enum.GetValues<Features>().Where(one => features.HasFlag(one))
            .Select(one => $"#define {one}\n"));
        // A software driver shares taps between neighbours, which costs it half as many for much the same soft edge.
        macros += isSoftware ? "#define ShadowTaps 4\n#define PairedTaps\n" : "#define ShadowTaps 12\n";
        return new ShaderProgram(gl, macros + ShaderProgram.Source("Lit.vert"), macros + ShaderProgram.Source("Lit.frag"));
    }

    void SetLighting(ShaderProgram program)
    {
        (Viewpoint view, ShadowFit shadow, Projector? marker) = (lighting.View, lighting.Shadow, lighting.Marker);
        program.Set("worldToClip", view.WorldToView * view.Projection);
        program.Set("eye", view.Position);
        program.Set("eyeRight", view.Rotation * Vector3.Right);
        program.Set("towardsKey", lighting.TowardsLight);
        program.Set("towardsRim", view.Rotation * new Vector3(0.85f, 0.4f, 0.25f).Normalised);
        program.Set("keyColour", lighting.Colour.Rgb);
        program.Set("worldToShadow", shadow.WorldToMap * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        program.Set("penumbra", shadow.Penumbra);
        program.Set("shadowSpread", shadow.Penumbra / shadow.Box.Size.X);
        program.Set("marker", marker is null ? Vector4.UnitW : new Vector4(marker.Object.Position, marker.Radius));
        program.Set("markerDepth", marker?.Depth ?? 0f);
        program.Set("markerColour", marker?.Colour.Rgba ?? Vector4.Zero);
        program.Set("firstLook", FirstLookUnit);
        program.Set("secondLook", SecondLookUnit);
        program.Set("shadowMap", ShadowMap.Unit);
    }
}
