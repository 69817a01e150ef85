/*
 * Offers the molds, checks a pick against the mold of the current goal, and starts the popsicle by
 * passing the entry to PopsicleLevelManager.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The popsicle molds. Picking one starts the level.</summary>
public sealed class PopsicleMoldManager(IEnumerable<MoldProperties> moldProperties)
    : EarnedCatalogue<PopsicleMoldManager, MoldProperties>("Mold_", moldProperties)
{
    /// <summary>
    /// Compares the shape and not the entry, so an entry counts as right whenever its moldType
    /// equals the goal's.
    /// </summary>
    public bool IsRight(int index) => Entries[index].moldType == Level.currentPopsicleGoal.mold;

    public override string GetPlacement(int id) => GetMoldType(id);

    public string GetMoldType(int index) => Entries[index].moldType switch
    {
        PopsicleMoldType.Twirl => "popsicle_mold_twirl",
        PopsicleMoldType.Foot => "popsicle_mold_foot",
        PopsicleMoldType.Pineapple => "popsicle_mold_pineapple",
        PopsicleMoldType.Mickey => "popsicle_mold_mickie",
        PopsicleMoldType.ChocoBar => "popsicle_mold_chocobar",
        PopsicleMoldType.PawHand => "popsicle_mold_pawhand",
        PopsicleMoldType.Cactus => "popsicle_mold_cactus",
        PopsicleMoldType.Butterfly => "vip_popsicle_mold_butterfly",
        PopsicleMoldType.Flower => "vip_popsicle_mold_flower",
        _ => "",
    };

    public override void Pick(int id) => SelectMold(id);

    public void SelectMold(int index)
    {
        // Only marks the mold as seen, where the other popsicle catalogues also mark their entries
        // as paid.
        MarkSeen(index);
        // Each call runs StartGame anew, which spawns another mold and replaces the level's
        // reference to the last one.
        PopsicleLevelManager.Instance.Init(Entries[index]);
    }
}
