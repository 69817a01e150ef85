/*
 * Builds up the syrup in the mold as layers. SetLiquid loads a syrup and lets go of the current
 * layer; the base class then calls Fill for each landed drop, which begins a layer if there is
 * none and raises it. Init must supply the mold before the first drop lands.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The syrup rises in the mold; another syrup begins another layer.</summary>
public sealed class PopsicleSyrupController : DropPourer
{
    public const string SurfaceTag = "Popsicle Liquid";

    PopsicleLiquidProperties? liquidProperties;
    PopsicleMold? mold;
    MeshRenderer? currentLiquid;
    /// <summary>
    /// Layers take 3998, 3997 and so on, below the default 4000 of the ingredients, so pieces that
    /// shine through are drawn after the syrup.
    /// </summary>
    int currentRenderQueue = 3998;
    bool goalChosen;

    public void Init(PopsicleMold popsicleMold)
    {
        mold = popsicleMold;
        mold.pouringStart.Show();
    }

    public void SetLiquid(PopsicleLiquidProperties properties)
    {
        // Without this, picking the same syrup again would begin a needless second layer.
        if (properties == liquidProperties)
            return;
        (liquidProperties, currentLiquid) = (properties, null);
        Load(properties.popsicleLiquidMaterial);
    }

    protected override void Fill(float share)
    {
        // Made only when a drop lands, so a syrup that is picked but not poured leaves no layer.
        currentLiquid ??= BeginLayer();
        // The share is that of the whole mold, not of this layer: if the syrup changes at 0.4, the
        // old layer stays cut there and the new one rises from just above it.
        currentLiquid.Material.Height = mold!.GetFillValue(share);
        if (liquidProperties!.revengeType != RevengeType.None)
            UseRevengeSyrup(liquidProperties.revengeType);
    }

    protected override void CompletePouringStage() => PopsicleLevelManager.Instance.CompletePouringStage();

    MeshRenderer BeginLayer()
    {
        MeshRenderer layer = Pool.Spawn(mold!.liquidFillPrefab, mold.Object).GetInChildren<MeshRenderer>();
        liquidProperties!.popsicleLiquidMaterial.Apply(layer);
        // Every layer reaches down to the bottom, so the older ones are drawn over it.
        layer.Material.DrawOrder = currentRenderQueue--;
        return layer;
    }

    /// <summary>
    /// Runs again for each landed drop of a revenge syrup; goalChosen keeps the goal animation to a
    /// single showing.
    /// </summary>
    void UseRevengeSyrup(RevengeType revengeType)
    {
        LevelManager levels = LevelManager.Instance;
        levels.UseRevengeItem();
        if (!goalChosen && levels.IsRevengeLevel() && levels.GetRevengeLevelGoalType() == RevengeGoalType.PopsicleLiquid)
        {
            goalChosen = true;
            UI.Run(UI.PlayGoalAnim(isRight: true));
        }
        if (revengeType == RevengeType.HotPepper)
            mold!.EnableFireLiquidEffects();
        else
            mold!.EnablePoisonEffects();
        mold.EnableEffects(revengeType);
    }
}
