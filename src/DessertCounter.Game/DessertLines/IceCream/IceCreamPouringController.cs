/*
 * Fits the shared drop pouring to the cone: the base class turns landed drops into a share from 0
 * to 1, and Fill passes it to the mold with the revenge type of the chosen liquid.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>Pours the batter into the cone's mold.</summary>
public sealed class IceCreamPouringController : DropPourer
{
    RevengeType revengeType;

    static IceCreamLevelManager Level => IceCreamLevelManager.Instance;

    public void SetLiquid(IceCreamLiquidProperties entry)
    {
        revengeType = entry.revengeType;
        Load(entry.liquidOnGroundMaterial);
    }

    protected override void Fill(float share) => Level.coneMold!.PourLiquid(share, revengeType);

    protected override void CompletePouringStage() => Level.CompletePouringStage();
}
