/*
 * Turns a pick from the cone catalogue into a call on the level, after marking the entry as seen.
 * It also compares a cone with the level's goal.
 */
namespace DessertCounter.Game.DessertLines;

/// <summary>The cones and their molds.</summary>
public sealed class IceCreamConeManager(IEnumerable<IceCreamConeProperties> coneProperties)
    : EarnedCatalogue<IceCreamConeManager, IceCreamConeProperties>("Ice Cream Cone_", coneProperties)
{
    /// <summary>
    /// Compares types rather than indices, so entries that share a coneType with the goal are
    /// equally right.
    /// </summary>
    public bool IsRight(int index) => Entries[index].coneType == Level.currentIceCreamGoal.coneType;

    public override string GetPlacement(int id) => GetConeType(id);

    /// <summary>
    /// Cones without a case, such as Pattern1, fall through to the default.
    /// </summary>
    public string GetConeType(int index) => Entries[index].coneType switch
    {
        IceCreamConeType.Fish => "cone_fish",
        IceCreamConeType.Pattern2 => "cone_pattern2",
        IceCreamConeType.XmasTree => "cone_xmastree",
        IceCreamConeType.Pattern3 => "cone_pattern3",
        IceCreamConeType.Dotted => "cone_dotted",
        IceCreamConeType.Hand => "cone_hand",
        IceCreamConeType.Banana => "vip_cone_banana",
        IceCreamConeType.EiffelTower => "vip_cone_eiffeltower",
        _ => "",
    };

    public override void Pick(int id) => SelectCone(id);

    public void SelectCone(int index)
    {
        MarkSeen(index);
        IceCreamLevelManager.Instance.SelectCone(Entries[index]);
    }
}
