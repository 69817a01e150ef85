/*
 * Answers questions about the cut shapes by their index in Entries and turns a pick into a cutting
 * stage on the running level, or into a seen mark alone when no level is running.
 */
namespace DessertCounter.Game.RegularLevel;

/// <summary>The shapes that a regular dessert is cut into. Their keys are their bare names.</summary>
public sealed class CuttingManager(IEnumerable<CutTypeProperties> cutTypeProperties)
    : EarnedCatalogue<CuttingManager, CutTypeProperties>("", cutTypeProperties)
{
    protected override string OldPrefix => "ACutType_";

    /// <summary>
    /// Takes the number of a CutType, not an index: 3 finds the entry for Star wherever it stands,
    /// and a number without an entry gives null.
    /// </summary>
    public override Texture? GetIcon(int type) => Entries.FirstOrDefault(entry => (int)entry.cutType == type)?.icon;

    public bool IsRightCutType(int index) => Entries[index].cutType == Level.currentRegularGoal.cutType;

    public override string GetPlacement(int id) => GetCutType(id);

    public string GetCutType(int index) => Entries[index].cutType switch
    {
        CutType.Roll => "regular_cut_roll",
        CutType.Star => "regular_cut_star",
        CutType.Poop => "vip_cut_poop",
        CutType.Flower => "vip_cut_flower",
        _ => "",
    };

    public override void Pick(int id) => SetCutType(id);

    public void SetCutType(int index)
    {
        MarkSeen(index);
        IngredientLevelManager.InstanceOrNull?.StartCuttingStage(Entries[index].cutType);
    }
}
