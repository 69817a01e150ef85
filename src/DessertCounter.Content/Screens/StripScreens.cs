/*
 * Builds the strips of items along the bottom of the screen, one for each kind of choice, together
 * with three alerts and a pop-up that offers a special item. Menu makes a strip from a tray, a
 * scroller and a row, and hands Strip the shared button template and the largest number of items.
 * BuildButton makes that template with all its marks in place, and StripButton receives them
 * paired with flags. Strips and offer start hidden and are reached through the controller's
 * fields.
 */
using System.Runtime.CompilerServices;

namespace DessertCounter.Content.Screens;

/// <summary>The selection strips, their alerts, and the offer of a revenge goal.</summary>
static class StripScreens
{
    /// <summary>
    /// Also sets how far a strip slides and how high the alerts stand, so those follow when it
    /// changes.
    /// </summary>
    const float Height = 310;
    /// <summary>
    /// Besides rounding the tray, this decides how far the tray reaches below the strip.
    /// </summary>
    const float Corner = 64;
    /// <summary>
    /// With a pitch of 208 this leaves 16 between buttons, the same as the padding at the ends of
    /// the row.
    /// </summary>
    const float ButtonWidth = 192;
    const float ButtonHeight = 208;

    /// <summary>Leaves part of a sixth button in view on the usual screen, which shows that there are more.</summary>
    const float Pitch = 208;

    /// <summary>
    /// One template serves every strip, so a change in BuildButton shows in all of them.
    /// </summary>
    static readonly Template ItemButton = new(BuildButton);

    /// <summary>
    /// The sizes are read from the catalogues at this moment, so the catalogues must be complete
    /// before Build is called; entries added later would not raise the limit of a strip.
    /// </summary>
    public static SceneObject Build(UIController ui) => Ui.Layer("Strips").With(
        Menu(out ui.IngredientMenu, IngredientCatalogue.Entries.Count),
        Menu(out ui.LiquidMenu, LiquidCatalogue.Entries.Count),
        Menu(out ui.CutMenu, CutTypeCatalogue.Entries.Count),
        Menu(out ui.ToppingMenu, ToppingCatalogue.Entries.Count),
        Menu(out ui.ScoopMenu, ScoopCatalogue.Entries.Count),
        Menu(out ui.PopsicleMoldMenu, PopsicleMoldCatalogue.Entries.Count),
        Menu(out ui.PopsicleIngredientMenu, PopsicleIngredientCatalogue.Entries.Count),
        Menu(out ui.PopsicleLiquidMenu, PopsicleLiquidCatalogue.Entries.Count),
        Menu(out ui.PopsicleToppingMenu, PopsicleToppingCatalogue.Entries.Count),
        Menu(out ui.IceCreamConeMenu, IceCreamConeCatalogue.Entries.Count),
        Menu(out ui.IceCreamLiquidMenu, IceCreamLiquidCatalogue.Entries.Count),
        Menu(out ui.IceCreamFillingMenu, IceCreamFillingCatalogue.Entries.Count),
        Menu(out ui.IceCreamDipMenu, IceCreamDipCatalogue.Entries.Count),
        Menu(out ui.WaffleIngredientMenu, WaffleIngredientCatalogue.Entries.Count),
        Menu(out ui.WaffleMoldMenu, WaffleMoldCatalogue.Entries.Count),
        Menu(out ui.WaffleSpreadMenu, WaffleSpreadCatalogue.Entries.Count),
        Menu(out ui.WaffleWhippedCreamMenu, WaffleWhippedCreamCatalogue.Entries.Count),
        Menu(out ui.SnowConeSyrupMenu, SnowConeSyrupCatalogue.Entries.Count),
        Menu(out ui.CakeCreamMenu, CakeCreamCatalogue.Entries.Count),
        Menu(out ui.CakeCornerMenu, CakeBorder.All.Count),
        Menu(out ui.CakeDecorationMenu, CakeDecorations.All.Count),
        GoalOffer(ui),
        Alert("UnlockAlert").As(out ui.dayUnlockAlert),
        Alert("RewardAlert").As(out ui.scrollBarRewardAlert),
        Alert("VipAlert", "ONLY FOR VIP CUSTOMERS").As(out ui.scrollBarVIPAlert));

    /// <param name="size">The most items that the strip lists.</param>
    static SceneObject Menu(out SceneObject menu, int size, [CallerArgumentExpression(nameof(menu))] string field = "")
    {
        // The name of the strip comes from the caller's own argument: the compiler passes its
        // text, such as ui.IngredientMenu, and the part after the last dot, IngredientMenu,
        // becomes the name. Renaming the controller's field therefore renames the object too.
        SceneObject row = Ui.Box("Items")
            .With(new GridLayout { Cell = new Vector2(Pitch, ButtonHeight), Padding = new Vector2(16, 0) });
        SceneObject scroller = Ui.Scroller(row);
        // The strip is centred half its height above the bottom edge, so it just touches it, and
        // it slides in from 340 lower, which is its height and 30 more. The white tray comes first
        // and the blush one lies 9 lower over it, which leaves a white rim along the top; the
        // scroller must come last to lie above both.
        return menu = Ui.Box(field.Split('.')[^1], 0, Height).Pin(Anchor.Bottom, 0, Height / 2).FullWidth()
            .SlidesIn(0, -Height - 30).Hidden()
            .With(new Strip(scroller.Get<ScrollView>(), ItemButton, size))
            .With(Tray(Tone.White, 0), Tray(Tone.Blush, 9), scroller);
    }

    /// <summary>Reaches below the screen, so that only its top corners are round, also while it overshoots.</summary>
    static SceneObject Tray(Tone tone, float inset) =>
        Ui.Surface("Tray", 0, Height + 2 * Corner, Skins.Stretching(Corner, tone)).FullWidth(inset - 12).At(0, -Corner - inset);

    /// <summary>
    /// Stands 610 above the bottom, which is 300 clear of the top of a strip.
    /// </summary>
    static SceneObject Alert(string name, string? english = null) => Ui.Alert(name, english).Pin(Anchor.Bottom, 0, Height + 300);

    /// <summary>
    /// Builds one button with every mark present at once; which of them show is left to
    /// StripButton, which gets the references at the end.
    /// </summary>
    static SceneObject BuildButton()
    {
        // The order of the children is the order of layers. The veils lie over the icon and tint
        // it, while the padlocks, the name and the corner marks come after them and keep their own
        // colours.
        SceneObject button = Ui.Card("Item", ButtonWidth, ButtonHeight).With(new Button()).With(
            Highlight().As(out SceneObject highlight),
            Well(),
            IconPlace().With(Ui.Picture("Icon", 160).As(out Image icon)),
            LockPlate().As(out SceneObject lockPlate).As(out Label day, "Day"),
            VipLock().As(out SceneObject vipLock),
            IconPlace().With(Ui.Box("IconMarks").As(out SceneObject iconMarks).With(
                Padlock().As(out SceneObject lockPadlock), Padlock().As(out SceneObject vipPadlock))),
            // Two lines, so that a long name keeps its size.
            Ui.Text("Name", ButtonWidth - 8, 76, TextStyle.Ink(34)).At(0, -60).As(out Label name),
            Ui.Picture("Vip", 76, Icons.Crown).Pin(Anchor.TopLeft, 26, -6).Tilted(18).As(out SceneObject vip),
            Ui.Picture("Revenge", 70, Icons.Mischief).Pin(Anchor.TopLeft, 26, -10).Tilted(12).As(out SceneObject revenge),
            Ui.Tag("New", "NEW", Tone.Red, 152).Pin(Anchor.TopRight, -66, -2).Tilted(-10).As(out SceneObject isNew),
            AdvertMark().As(out SceneObject advert));
        // Lock and VipLock appear twice in the list because each consists of a veil below and a
        // padlock above. A new mark needs an entry here for each object it is made of, or
        // StripButton will not know of it.
        return button.With(new StripButton
        {
            icon = icon,
            iconMarks = iconMarks,
            nameLabel = name,
            dayLabel = day,
            highlight = highlight,
            lockedColour = 0xDCCBF2,
            marks =
            [
                (StripMarks.Lock, lockPlate), (StripMarks.Lock, lockPadlock), (StripMarks.New, isNew),
                (StripMarks.VipLock, vipLock), (StripMarks.VipLock, vipPadlock),
                (StripMarks.Vip, vip), (StripMarks.Advert, advert), (StripMarks.Revenge, revenge),
            ],
        });
    }

    // The tick stays within the card: past its edge it ran into the crown or the revenge mark of the next one.
    static SceneObject Highlight() => Ui.Card("Highlight", ButtonWidth + 6, ButtonHeight + 8, Tone.Gold).With(
        Ui.Picture("Tick", 62, Icons.Tick).Pin(Anchor.TopRight, -36, -10).PopsIn());

    /// <summary>
    /// BuildButton finds the label by the name Day, so that name must stay; the card around it is
    /// called DayTag.
    /// </summary>
    static SceneObject LockPlate() => Veil("Lock").With(Ui.Card("DayTag", 156, 56, Tone.Lilac).Pin(Anchor.Top, 0, -4).With(
        Ui.Text("Day", 140, 46, TextStyle.On(Tone.Lilac, 36)).At(0, 3)));

    /// <summary>
    /// Shares the veil with LockPlate but bears a fixed VIP tag where the other has the day.
    /// </summary>
    static SceneObject VipLock() => Veil("VipLock").With(Ui.Tag("VipTag", "VIP", Tone.Gold, 112).Pin(Anchor.Top, 0, -4));

    /// <summary>
    /// As large as the button, so the whole card is tinted; LockPlate and VipLock each make one of
    /// their own.
    /// </summary>
    static SceneObject Veil(string name) => Ui.Patch(name, ButtonWidth, ButtonHeight, Tone.Flat(Tone.Lilac.Top.WithAlpha(0.42f)), 45);

    /// <summary>A pale sky behind the item, against which a white one (cream, vanilla, milk) still stands out from the card.</summary>
    static SceneObject Well() => Ui.Patch("Well", ButtonWidth - 30, 118, new Tone(0xDDF1FF, 0xB8DBF8, default), 34).At(0, 36);

    /// <summary>
    /// Called twice, for the icon and for the padlocks: two boxes at the same place let a veil lie
    /// between them while the padlocks stay lined up with the icon.
    /// </summary>
    static SceneObject IconPlace() => Ui.Box("IconPlace").At(0, 8);

    /// <summary>Over the veil, so that it is not tinted by it.</summary>
    static SceneObject Padlock() => Ui.Picture("Padlock", 78, Icons.Lock).At(42, -30);

    /// <summary>
    /// The cover is the same picture at the same size, darkened and hidden, so it dims exactly the
    /// shape of the mark when shown. It takes its name from UIController.AdvertCover, which keeps
    /// the two sides in agreement.
    /// </summary>
    static SceneObject AdvertMark() => Ui.Picture("Advert", 78, Icons.Advert).Pin(Anchor.Right, -26, -16).With(
        Ui.Picture(UIController.AdvertCover, 78, Icons.Advert).Tinted(Tone.Plum.Bottom.WithAlpha(0.75f)).Hidden());

    /// <summary>
    /// The panel is raised by 140 to make room for NO THANKS, which hangs 80 below its lower edge.
    /// Declining closes the offer with success set to false.
    /// </summary>
    static SceneObject GoalOffer(UIController ui)
    {
        SceneObject accept = Ui.AdvertButton("TakeGoalButton", "GET IT", Tone.Green).As(out ui.contextualRVIngredientButton);
        // Takes the tint that the advert button already contains, so that button must have a child
        // named Tint, and the watch must exist before this runs.
        ui.contextualIngredientWatch.Tint = accept.Child("Tint");
        return Ui.Dimmer("GoalOffer").As(out ui.contextualRVIngredientScreen).Hidden().With(
            Ui.Panel("Panel", 760, 820, Tone.Lilac).At(0, 140).PopsIn().With(
                Ui.Sunburst(640, 0xE3D2FF).At(0, 80),
                Ui.Ribbon("SPECIAL ITEM", Tone.Lilac).Pin(Anchor.Top),
                Ui.Picture("Item", 400).At(0, 80).Bobs().As(out ui.contextualRVIngredientImage),
                accept.Pin(Anchor.Bottom, 0, 140),
                Ui.TextButton("DeclineGoalButton", "NO THANKS").Pin(Anchor.Bottom, 0, -80)
                    .OnClick(() => ui.CloseContextualRVIngredientScreen(success: false))));
    }
}
