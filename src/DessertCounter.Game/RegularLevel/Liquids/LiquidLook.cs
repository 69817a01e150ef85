namespace DessertCounter.Game.RegularLevel;

/// <summary>How a liquid, or a mix of two, looks at each stage.</summary>
/// <param name="liquidOnGroundMaterial">The puddle while it is poured, and the coat on the pieces.</param>
/// <param name="liquidMixMaterial">The puddle once it is poured; smashing takes it from the start to the end colour.</param>
/// <param name="smashingMaterial">What is left of a squashed piece.</param>
/// <param name="pilingMaterial">The pile, the sheet, the cut pieces and the rolls.</param>
public readonly record struct LiquidLook(
    LiquidMaterial liquidOnGroundMaterial, LiquidMaterial liquidMixMaterial, Colour liquidStartColour, Colour liquidEndColour,
    LiquidMaterial smashingMaterial, LiquidMaterial pilingMaterial, Colour pilingStartColour, Colour pilingEndColour)
{
    /// <summary>From the first colour at 0 to the mean of the two at 1. A liquid is never see-through.</summary>
    public static Colour GetMixedColour(Colour first, Colour second, float mixValue) =>
        Colour.Mix(first, second, Scalar.Clamp01(mixValue) / 2).WithAlpha(1);

    /// <summary>Every colour is mixed, and the textures stay this look's.</summary>
    public LiquidLook MixedWith(in LiquidLook other, float mixValue)
    {
        return new(
            Material(liquidOnGroundMaterial, other.liquidOnGroundMaterial),
            Material(liquidMixMaterial, other.liquidMixMaterial),
            GetMixedColour(liquidStartColour, other.liquidStartColour, mixValue),
            GetMixedColour(liquidEndColour, other.liquidEndColour, mixValue),
            Material(smashingMaterial, other.smashingMaterial),
            Material(pilingMaterial, other.pilingMaterial),
            GetMixedColour(pilingStartColour, other.pilingStartColour, mixValue),
            GetMixedColour(pilingEndColour, other.pilingEndColour, mixValue));

        LiquidMaterial Material(LiquidMaterial first, LiquidMaterial second) =>
            first with { colour = GetMixedColour(first.colour, second.colour, mixValue) };
    }
}
