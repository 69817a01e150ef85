namespace DessertCounter.Game.Economy;

/// <summary>One decoration's countdown. It runs by the calendar, so also while the game is closed.</summary>
/// <param name="name">The prefix of its keys.</param>
public sealed class IdleIncomeItem(string name, ShopItemType itemType)
{
    DateTime? endTime;

    public ShopItemType itemType { get; } = itemType;
    public TimeSpan totalTime { get; private set; }

    public ref string ENDTIME => ref Stored.Text($"{name}_EndTime");
    public ref int TIMESET => ref Stored.Int($"{name}_TimeSet");

    public TimeSpan remainingTime => TimeSpan.FromTicks(Math.Max((EndTime - Now).Ticks, 0));
    public bool timeOver => Now > EndTime && TIMESET == 1;

    static DateTime Now => World.Current.Services.Calendar.Now;
    DateTime EndTime => endTime ??= StoredTime.Parse(ENDTIME);

    public void Start(TimeSpan length)
    {
        (totalTime, endTime) = (length, Now + length);
        TIMESET = 1;
        ENDTIME = StoredTime.Format(EndTime);
    }
}
