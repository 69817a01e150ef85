namespace DessertCounter.Game.DessertLines;

/// <summary>A piece of fruit or candy in the mold. Once the syrup has risen over it, it shines through.</summary>
public sealed class PopsicleIngredient : Component
{
    bool hasCollided;

    /// <summary>From 0 to 255.</summary>
    public float alphaValue { get; init; } = 110;

    public int renderQueue { get; init; } = 4000;

    public void SetMaterial(float alpha, int queue)
    {
        ref Material material = ref Object.GetInChildren<MeshRenderer>().Material;
        (material.Colour, material.DrawOrder) = (material.Colour.WithAlpha(alpha / 255), queue);
    }

    protected override void OnTriggerEnter(Collider other) => hasCollided |= other.Tag == PopsicleSyrupController.SurfaceTag;

    protected override void OnTriggerExit(Collider other)
    {
        if (hasCollided && other.Tag == PopsicleSyrupController.SurfaceTag && other.Object.Position.Y > Object.Position.Y)
            SetMaterial(alphaValue, renderQueue);
    }
}
