namespace DessertCounter.Game.RegularLevel;

/// <summary>Coats a piece with the liquid that is poured on it. Its collider is on the ingredient layer.</summary>
public sealed class IngredientLiquidMix(params MeshRenderer[] meshRenderers) : Component
{
    /// <summary>How far down the coat runs, in each mesh's own space.</summary>
    public float dissolveHeight { get; init; }

    public float maxDissolveInterpolation { get; init; } = 1;

    /// <summary>Cover gained in a second under the stream.</summary>
    public float dissolveSpeed { get; init; } = 1;

    public void MixIngredientMaterial()
    {
        foreach (MeshRenderer renderer in meshRenderers)
        {
            ref Material material = ref renderer.Material;
            material.Interpolation = MathF.Min(material.Interpolation + Time.Delta * dissolveSpeed, maxDissolveInterpolation);
        }
    }

    public void SetIngredientMixProperties(in LiquidLook look)
    {
        foreach (MeshRenderer renderer in meshRenderers)
            (renderer.Material.SecondColour, renderer.Material.SecondTexture) = look.liquidOnGroundMaterial;
    }

    protected override void OnStart()
    {
        foreach (MeshRenderer renderer in meshRenderers)
            renderer.Material = renderer.Material with { IsCoated = true, CoatHeight = dissolveHeight, Interpolation = 0 };
    }
}
