namespace DessertCounter.Game.Core;

// The feature flags. RemoteManager gives each its fixed value at every start.
public sealed partial class PlayerData
{
    /// <summary>The newer layout of the shops.</summary>
    public ref int UIIMPROVEMENTS => ref Stored.Int("UiImprovements");

    /// <summary>The revenge levels that tell one story.</summary>
    public ref int ONGOINGNARRATIVE => ref Stored.Int("OngoingNarrative");

    /// <summary>An interstitial when a pick is changed within a stage.</summary>
    public ref int MIDINTERS => ref Stored.Int("MidInters");

    /// <summary>No interstitial between the stages of a level.</summary>
    public ref int NOMIDLEVEL => ref Stored.Int("NoMidLevel");

    /// <summary>Key levels and the chests.</summary>
    public ref int BOXESLUCKGAME => ref Stored.Int("BoxesLuckGame");

    /// <summary>Locked items can be tried for a rewarded advert.</summary>
    public ref int TRYDESSERTSRV => ref Stored.Int("TryDessertsRV");

    /// <summary>Stages offer Done at once.</summary>
    public ref int VBUTTONADVANCE => ref Stored.Int("VButtonAdvance");

    /// <summary>Like <see cref="COLORMIXING"/>, with an interstitial when the liquid is changed.</summary>
    public ref int COLORMIXINGSYRUPINTER => ref Stored.Int("ColorMixingSyrupInter");

    /// <summary>Rewarded adverts are offered on screens of their own.</summary>
    public ref int CONTEXTUALRV => ref Stored.Int("ContextualRV");

    /// <summary>Stars earn cake levels.</summary>
    public ref int CAKEUNLOCK => ref Stored.Int("CakeUnlock");

    public ref int REWARDNOTIFICATIONS => ref Stored.Int("RewardNotifications");
    public ref int COLORMIXING => ref Stored.Int("ColorMixing");
    public ref int NOMIDSTAGE => ref Stored.Int("NoMidStage");
    public ref int POSTSTAGEPOPUP => ref Stored.Int("PostStagePopup");
    public ref int AUCTION => ref Stored.Int("Auction");
    public ref int NEWFREEZEANIM => ref Stored.Int("NewFreezeAnim");
    public ref int GIFTBOX => ref Stored.Int("GiftBox");
    public ref int IDLEINCOME => ref Stored.Int("IdleIncome");
    public ref int INGREDIENTNAMES => ref Stored.Int("IngredientNames");
    public ref int CHEFCAREER => ref Stored.Int("ChefCareer");
    public ref int LEADERBOARD => ref Stored.Int("Leaderboard");
}
