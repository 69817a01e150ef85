namespace DessertCounter.Game.UI;

/// <summary>A row of item buttons along the bottom of the screen. It makes as many buttons as it needs.</summary>
/// <param name="size">The most items that it lists, whose buttons <see cref="MakeButtons"/> makes ahead.</param>
public sealed class Strip(ScrollView scroller, Template buttonTemplate, int size) : Component
{
    readonly List<StripButton> buttons = [];
    Action<int>? onTap;

    /// <summary>The buttons in use, from left to right.</summary>
    public IEnumerable<StripButton> Buttons => buttons.Where(button => button.Object.IsActiveSelf);

    /// <summary>The report of its impressions, if the advert watch is to look after it while it shows.</summary>
    internal Action? Impression { get; set; }

    /// <param name="tap">Given the id of the item that was tapped.</param>
    public void Fill(IReadOnlyList<StripItem> items, Action<int> tap)
    {
        onTap = tap;
        while (buttons.Count < items.Count)
            AddButton();
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Object.SetActive(i < items.Count);
            if (i < items.Count)
                buttons[i].Dress(items[i]);
        }
        scroller.NormalisedPosition = 0;
    }

    /// <summary>
    /// Made at a strip's first opening, the buttons held up the stage that opened it: the interface makes them while the
    /// scene loads.
    /// </summary>
    public void MakeButtons()
    {
        while (buttons.Count < size)
            AddButton();
    }

    /// <summary>Shows that one item as the current pick.</summary>
    public void HighlightButton(int id)
    {
        foreach (StripButton button in buttons)
            button.highlight.SetActive(button.Id == id);
    }

    /// <summary>A picked item is no longer new, and is paid for.</summary>
    public void UpdateButton(int id)
    {
        foreach (StripButton button in Buttons.Where(button => button.Id == id))
            button.Marks &= ~(StripMarks.New | StripMarks.Advert);
    }

    public void ToggleButtons(bool enable)
    {
        foreach (StripButton button in buttons)
            button.Object.Get<Button>().Interactable = enable;
    }

    // The watch goes with the strip's showing, however it is hidden: left on, it would starve the watches of later screens.
    protected override void OnEnable()
    {
        if (Impression is not null)
            UIController.Instance.WatchStrip(Object, Impression);
    }

    protected override void OnDisable()
    {
        if (UIController.InstanceOrNull is { } ui && ui.currentPanel == Object)
            ui.WatchStrip(null, null);
    }

    void AddButton()
    {
        StripButton button = Pool.Spawn(buttonTemplate, scroller.Content).Get<StripButton>();
        button.Object.Get<Button>().AddListener(() => onTap?.Invoke(button.Id));
        buttons.Add(button);
    }
}
