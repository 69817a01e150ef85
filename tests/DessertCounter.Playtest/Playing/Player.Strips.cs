namespace DessertCounter.Playtest;

public sealed partial class Player
{
    /// <summary>
    /// Waits for a strip, such as <c>UIController.Instance.ToppingMenu</c>, and lists its items' ids from left to right.
    /// </summary>
    public List<int> ItemsOn(SceneObject menu)
    {
        WaitUntil(() => menu.IsActive, $"the strip {menu.Name}");
        return [.. menu.Get<Strip>().Buttons.Select(button => button.Id)];
    }

    /// <summary>
    /// Drags the strip until the item is in view and clicks it. An advert that it brings is watched, or closed early.
    /// </summary>
    /// <param name="id">The item's place in its catalogue.</param>
    /// <returns>Whether there was a rewarded advert.</returns>
    public bool Pick(SceneObject menu, int id, bool watchAdvert = true)
    {
        Click(ScrollTo(menu, id));
        return AnswerAdvert(watchAdvert);
    }

    /// <summary>Returns the item's button once it is well inside the screen.</summary>
    public SceneObject ScrollTo(SceneObject menu, int id)
    {
        Check(ItemsOn(menu).Contains(id), $"item {id} on the strip {menu.Name}");
        SceneObject button = menu.Get<Strip>().Buttons.First(item => item.Id == id).Object;
        float middle = World.Screen.Centre.X, reach = middle - 90;
        WaitUntil(() => World.Widgets.HitTest(CentreOf(button) with { X = middle })?.IsWithin(menu) ?? false,
            $"{menu.Name} to arrive");
        Repeat(DragTowardsIt, () => MathF.Abs(CentreOf(button).X - middle) <= reach, $"item {id} to scroll into view");
        return button;

        void DragTowardsIt()
        {
            Vector2 at = CentreOf(button);
            float half = Math.Clamp((at.X - middle) / 2, -reach, reach);
            Press(at with { X = middle + half });
            MoveTo(at with { X = middle - half }, 0.25f);
            // Held still before letting go, the strip does not coast.
            Pause(0.2f);
            Release();
        }
    }

    /// <summary>Sits through the rewarded advert that is showing, or closes it. False if there is none.</summary>
    public bool AnswerAdvert(bool watch = true)
    {
        Step();
        if (!Services.Adverts.IsRewardedShowing)
            return false;
        if (!watch)
            Click("CloseAdvertButton");
        WaitUntil(() => !Services.Adverts.IsRewardedShowing, "the advert to end");
        return true;
    }
}
