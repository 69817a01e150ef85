using System.Globalization;

namespace DessertCounter.Game.Core;

public sealed partial class LevelManager
{
    bool initComplete;

    // The catalogues in the order in which their defaults are written and their older keys copied.
    static readonly UnlockType[] Catalogues =
    [
        UnlockType.Ingredient, UnlockType.Liquid, UnlockType.CutType, UnlockType.Topping, UnlockType.PopsicleMold,
        UnlockType.PopsicleIngredient, UnlockType.PopsicleSyrup, UnlockType.PopsicleTopping, UnlockType.IceCreamConeType,
        UnlockType.IceCreamSyrup, UnlockType.IceCreamFilling,
    ];

    /// <summary>For each level of the current day, which picture its dot shows.</summary>
    public List<int> totalLevels { get; private set; } = [];

    ref string DAYLEVELPROGRESS => ref Stored.Text("NdayLevelProgress");
    ref int LEVELDATASET => ref Stored.Int("LevelDataSet");
    ref int REVENGECOUNTSET => ref Stored.Int("RevengeCountSet");

    /// <summary>What is done once per installation: the default unlocks, and bringing an older save up to date.</summary>
    public void SetUpSave()
    {
        if (Stored.FirstTime(ref REVENGECOUNTSET) && REVENGELEVELCOUNT >= RevengeLevels.Count)
            REVENGELEVELCOUNT = 0;
        if (!Stored.FirstTime(ref LEVELDATASET))
            return;
        SetDayLevelData();
        InitManagers();
        SetGameplayData();
    }

    /// <summary>Opens the counter, once for each load of the scene.</summary>
    public void Init()
    {
        if (initComplete)
            return;
        initComplete = true;
        CustomerManager.InstanceOrNull?.Init();
        CameraManager.InstanceOrNull?.ActivateCamera(0);
        UIController.InstanceOrNull?.SetDaysText(DAYCOUNT + 1);
        SetDayLevels(resetLevel: DAYLEVELPROGRESS == "");
        ShowDayLevels();
    }

    protected override void OnStart()
    {
        SetUpSave();
        if (UIController.InstanceOrNull is { } ui && DailyUnlockManager.Instance.ShouldOpenScreen)
            ui.ToggleDailyRewardScreen(true);
        else
            Init();
        UnlockManager.Instance.SetLevelsToUnlock();
    }

    void ShowDayLevels() => UIController.InstanceOrNull?.SetDayLevels(totalLevels, TOTALLEVELCOUNT);

    void SetDayLevels(bool resetLevel)
    {
        if (resetLevel)
            DAYLEVELPROGRESS = string.Join(',', days[CURRENTDAY].levels.Select(_ => 0));
        totalLevels = [.. ParseNumbers(DAYLEVELPROGRESS).Where(entry => entry == 0)];
    }

    // Older saves had a first day of one level, and counted one level less from there on.
    void SetDayLevelData()
    {
        if (CURRENTDAY == 1 && CURRENTLEVEL == 0)
            (CURRENTDAY, CURRENTLEVEL, DAYCOUNT) = (0, 1, 0);
        if (LEVELCOUNT > 1)
            LEVELCOUNT++;
    }

    static void InitManagers()
    {
        foreach (UnlockType catalogue in Catalogues)
            Unlocks.StoreOf(catalogue)!.Init();
    }

    // The revenge rewards that an older save missed are made up for after its keys are copied, not before: the copy would
    // lock such an item again under its older key.
    void SetGameplayData()
    {
        foreach (UnlockType catalogue in Catalogues)
            Unlocks.StoreOf(catalogue)!.SetData();
        CheckRevengeLevelUnlocks();
    }

    /// <summary>Makes up for the revenge levels that an older save went past without their rewards.</summary>
    void CheckRevengeLevelUnlocks()
    {
        int passed = GetLevels().Take(LEVELCOUNT).Count(level => level.isRevenge);
        for (; REVENGELEVELCOUNT < passed; REVENGELEVELCOUNT++)
            RevengeUnlockManager.Instance.UnlockItem();
        REVENGELEVELCOUNT %= RevengeLevels.Count;
    }

    // Without splitting into strings: a goal is read at the start of every level.
    static int[] ParseNumbers(string text)
    {
        ReadOnlySpan<char> numbers = text;
        int[] parsed = new int[numbers.Count(',') + 1];
        int i = 0;
        foreach (Range entry in numbers.Split(','))
            parsed[i++] = int.Parse(numbers[entry], CultureInfo.InvariantCulture);
        return parsed;
    }
}
