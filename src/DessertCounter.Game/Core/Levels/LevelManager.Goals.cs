/*
 * Keeps the current order of the three lines that have one, both as typed properties and as stored
 * text. Each Set method goes through RestoreOrDraw, which reads the stored numbers back or has
 * GoalManager draw new ones, and then casts them by position. The image getters look up the icons
 * of those properties, so the line's Set method has to run first. CompleteLevel empties the texts.
 */
namespace DessertCounter.Game.Core;

// A goal is what the customer ordered. It is drawn when a line's level starts and kept until a day level is completed.
public sealed partial class LevelManager
{
    /// <summary>
    /// Until the matching Set method has run, all three parts are the enums' zero values.
    /// </summary>
    public RegularGoalProperties currentRegularGoal { get; private set; } = new(default, default, default);
    public PopsicleGoalProperties currentPopsicleGoal { get; private set; } = new(default, default, default);
    public IceCreamGoalProperties currentIceCreamGoal { get; private set; } = new(default, default, default);

    /// <summary>
    /// Holds the enum values in drawing order, such as "2,4,1" for ingredient 2, liquid 4 and cut
    /// 1. Renumbering an enum would change the meaning of an order already stored.
    /// </summary>
    public ref string REGULARGOAL => ref Stored.Text("regularGoal");
    public ref string POPSICLEGOAL => ref Stored.Text("popsicleGoal");
    public ref string ICECREAMGOAL => ref Stored.Text("iceCreamGoal");

    public void SetRegularGoalProperties()
    {
        int[] types = RestoreOrDraw(ref REGULARGOAL, static () => GoalManager.Instance.DrawRegularGoal());
        currentRegularGoal = new((IngredientType)types[0], (LiquidType)types[1], (CutType)types[2]);
    }

    public void SetPopsicleGoalProperties()
    {
        int[] types = RestoreOrDraw(ref POPSICLEGOAL, static () => GoalManager.Instance.DrawPopsicleGoal());
        currentPopsicleGoal = new((PopsicleMoldType)types[0], (PopsicleIngredientType)types[1], (PopsicleLiquidType)types[2]);
    }

    public void SetIceCreamGoalProperties()
    {
        int[] types = RestoreOrDraw(ref ICECREAMGOAL, static () => GoalManager.Instance.DrawIceCreamGoal());
        currentIceCreamGoal = new((IceCreamConeType)types[0], (IceCreamLiquidType)types[1], (IceCreamFillingType)types[2]);
    }

    /// <summary>
    /// The enum's number serves as the catalogue id, here and in the getters below.
    /// </summary>
    public Texture? GetIngredientGoalImage() => IngredientManager.Instance.GetIcon((int)currentRegularGoal.ingredient);

    public Texture? GetLiquidGoalImage() => LiquidManager.Instance.GetIcon((int)currentRegularGoal.liquid);

    public Texture? GetCutTypeGoalImage() => CuttingManager.Instance.GetIcon((int)currentRegularGoal.cutType);

    public Texture? GetPopsicleMoldGoalImage() => PopsicleMoldManager.Instance.GetIcon((int)currentPopsicleGoal.mold);

    public Texture? GetPopsicleIngredientGoalImage() =>
        PopsicleIngredientManager.Instance.GetIcon((int)currentPopsicleGoal.ingredient);

    public Texture? GetPopsicleLiquidGoalImage() => PopsicleLiquidManager.Instance.GetIcon((int)currentPopsicleGoal.liquidType);

    public Texture? GetIceCreamConeGoalImage() => IceCreamConeManager.Instance.GetIcon((int)currentIceCreamGoal.coneType);

    public Texture? GetIceCreamLiquidGoalImage() => IceCreamLiquidManager.Instance.GetIcon((int)currentIceCreamGoal.liquidType);

    public Texture? GetIceCreamFillingGoalImage() =>
        IceCreamFillingManager.Instance.GetIcon((int)currentIceCreamGoal.fillingType);

    /// <summary>
    /// Takes the stored text by ref so that a fresh draw is written back at once. A level started
    /// again before its day level is completed therefore asks for the same order, even where the
    /// draw was random.
    /// </summary>
    static int[] RestoreOrDraw(ref string stored, Func<int[]> draw)
    {
        if (stored != "")
            return ParseNumbers(stored);
        int[] drawn = draw();
        stored = string.Join(',', drawn);
        return drawn;
    }
}
