/*
 * Turns the daily series' index and unlocked flag into the marks of one slot; a null item hides
 * the whole slot.
 */
namespace DessertCounter.Game.UI;

/// <summary>One reward of the daily series, with its marks.</summary>
public sealed record DailySlot(SceneObject Slot, SceneObject Today, Label Amount, Image Picture, SceneObject Claimed, SceneObject Next)
{
    public void Show(DailyItem? item, int index, DailyUnlockManager daily)
    {
        Slot.SetActive(item is not null);
        if (item is null)
            return;
        // With DAILYITEMINDEX at 2, slots 0 and 1 are claimed, and slot 2 is today's at flag 0 or
        // next at flag 1.
        Today.SetActive(index == daily.DAILYITEMINDEX && daily.DAILYITEMUNLOCKED == 0);
        Next.SetActive(index == daily.DAILYITEMINDEX && daily.DAILYITEMUNLOCKED == 1);
        Claimed.SetActive(index < daily.DAILYITEMINDEX);
        Amount.Object.SetActive(item.itemType == DailyItemType.Cash);
        (Amount.Text, Picture.Sprite) = (item.value.ToString(), item.itemSprite);
    }
}
