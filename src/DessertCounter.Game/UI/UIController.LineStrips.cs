namespace DessertCounter.Game.UI;

// The strips by which each dessert line asks for its choices. A pick goes to the Pick of the strip's catalogue.
public sealed partial class UIController
{
    const float FirstStripDelay = 0.1f;

    public SceneObject IngredientMenu = null!, LiquidMenu = null!, CutMenu = null!, ToppingMenu = null!, ScoopMenu = null!;
    public SceneObject PopsicleMoldMenu = null!, PopsicleIngredientMenu = null!;
    public SceneObject PopsicleLiquidMenu = null!, PopsicleToppingMenu = null!;
    public SceneObject IceCreamConeMenu = null!, IceCreamLiquidMenu = null!, IceCreamFillingMenu = null!, IceCreamDipMenu = null!;
    public SceneObject WaffleIngredientMenu = null!, WaffleMoldMenu = null!;
    public SceneObject WaffleSpreadMenu = null!, WaffleWhippedCreamMenu = null!;
    public SceneObject SnowConeSyrupMenu = null!;
    public SceneObject CakeCreamMenu = null!, CakeCornerMenu = null!, CakeDecorationMenu = null!;

    /// <summary>Unless it has to be won from an offer first, a revenge goal is listed on its strip.</summary>
    static bool GoalIsListed => Player.CONTEXTUALRV == 0;

    // Each first strip opens a moment after its level, written out rather than passed as a delegate, which a level's
    // opening step would otherwise allocate.
    public IEnumerator<Wait> StartIngredientLevel()
    {
        yield return Wait.Seconds(FirstStripDelay);
        SetIngredientsPanel();
    }

    public IEnumerator<Wait> StartScoopLevel()
    {
        yield return Wait.Seconds(FirstStripDelay);
        SetScoopPanel();
    }

    public IEnumerator<Wait> StartPopsicleLevel()
    {
        yield return Wait.Seconds(FirstStripDelay);
        SetPopsicleMoldPanel();
    }

    public void SetIngredientsPanel() => OpenStrip(IngredientMenu, Strips.Ingredient);

    /// <summary>Picks an ingredient without its strip.</summary>
    public void SetIngredient(int index) => Run(IngredientManager.Instance.LoadIngredient(index));

    public void SetLiquidPanel()
    {
        OpenStrip(LiquidMenu, Strips.Liquid);
        if (LiquidManager.IsMixing)
            Preselect(LiquidMenu, id: 0);
    }

    public void DisableLiquidMenu() => LiquidMenu.Hide();

    public void SetCutTypePanel() => OpenStrip(CutMenu, Strips.Cut);

    public void SetToppingPanel() => OpenStrip(ToppingMenu, Strips.Topping, GoalIsListed);

    public void DisableToppingMenu() => CloseToppingStrip(ToppingMenu, Strips.Topping);

    public void SetScoopPanel() => OpenStrip(ScoopMenu, Strips.Scoop);

    public void ToggleScoopButtons(bool enable) => ScoopMenu.Get<Strip>().ToggleButtons(enable);

    public void SetPopsicleMoldPanel() => OpenStrip(PopsicleMoldMenu, Strips.PopsicleMold);

    public void SetPopsicleIngredientPanel() => OpenStrip(PopsicleIngredientMenu, Strips.PopsicleIngredient);

    public void TogglePopsicleIngredientButtons(bool enable) => PopsicleIngredientMenu.Get<Strip>().ToggleButtons(enable);

    public void DisablePopsicleIngredientMenu() => PopsicleIngredientMenu.Hide();

    public void SetPopsicleLiquidPanel() => OpenStrip(PopsicleLiquidMenu, Strips.PopsicleLiquid, GoalIsListed);

    public void DisablePopsicleLiquidMenu() => CloseGoalStrip(PopsicleLiquidMenu, Strips.PopsicleLiquid);

    public void SetPopsicleToppingPanel() => OpenStrip(PopsicleToppingMenu, Strips.PopsicleTopping, GoalIsListed);

    public void DisablePopsicleToppingMenu() => CloseToppingStrip(PopsicleToppingMenu, Strips.PopsicleTopping);

    public void SetIceCreamConePanel() => OpenStrip(IceCreamConeMenu, Strips.IceCreamCone);

    public void SetIceCreamLiquidPanel() => OpenStrip(IceCreamLiquidMenu, Strips.IceCreamLiquid);

    public void SetIceCreamFillingPanel() => OpenStrip(IceCreamFillingMenu, Strips.IceCreamFilling);

    public void DisableIceCreamFillingMenu() => CloseGoalStrip(IceCreamFillingMenu, Strips.IceCreamFilling);

    public void SetIceCreamDipPanel() => OpenStrip(IceCreamDipMenu, Strips.IceCreamDip);

    public void SetWaffleIngredientPanel() => OpenStrip(WaffleIngredientMenu, Strips.WaffleIngredient);

    public void SetWaffleMoldPanel() => OpenStrip(WaffleMoldMenu, Strips.WaffleMold);

    public void SetWaffleSpreadPanel() => OpenStrip(WaffleSpreadMenu, Strips.WaffleSpread);

    public void SetWaffleWhippedCreamPanel() => OpenStrip(WaffleWhippedCreamMenu, Strips.WaffleWhippedCream);

    /// <summary>The bottle starts with the catalogue's first syrup, wherever the strip lists it.</summary>
    public void SetSnowConeSyrupPanel()
    {
        OpenStrip(SnowConeSyrupMenu, Strips.SnowConeSyrup);
        Preselect(SnowConeSyrupMenu, id: 0);
    }

    public void DisableSnowConeSyrupMenu() => SnowConeSyrupMenu.Hide();

    public void SetCakeCreamPanel() => OpenStrip(CakeCreamMenu, Strips.CakeCream);

    /// <summary>No catalogue lists the corner creams, so the cake level brings them. The strip closes on the pick.</summary>
    public void SetCakeCornerCreamPanel(IReadOnlyList<StripItem> creams, Action<int> pick) => ShowStrip(CakeCornerMenu, creams, id =>
    {
        PlayButtonSound();
        CakeCornerMenu.Hide();
        pick(id);
    });

    /// <summary>It stays open until the cake level hides it.</summary>
    public void SetCakeDecorationPanel(IReadOnlyList<StripItem> decorations, Action<int> pick) =>
        ShowStrip(CakeDecorationMenu, decorations, id =>
        {
            PlayButtonSound();
            pick(id);
        });
}
