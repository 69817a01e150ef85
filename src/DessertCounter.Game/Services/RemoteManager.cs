namespace DessertCounter.Game.Services;

/// <summary>Gives every feature flag its fixed value at each start, so that none is left over from an earlier run.</summary>
public sealed class RemoteManager : Component
{
    public static void WriteFlags()
    {
        PlayerData flags = PlayerData.Instance;
        flags.UIIMPROVEMENTS = 0;
        flags.ONGOINGNARRATIVE = 0;
        flags.MIDINTERS = 1;
        flags.REWARDNOTIFICATIONS = 0;
        flags.NOMIDSTAGE = 1;
        flags.POSTSTAGEPOPUP = 1;
        flags.NOMIDLEVEL = 0;
        flags.BOXESLUCKGAME = 0;
        flags.TRYDESSERTSRV = 0;
        flags.VBUTTONADVANCE = 0;
        flags.COLORMIXING = 0;
        flags.COLORMIXINGSYRUPINTER = 0;
        flags.AUCTION = 1;
        flags.NEWFREEZEANIM = 0;
        flags.GIFTBOX = 0;
        flags.IDLEINCOME = 0;
        flags.CONTEXTUALRV = 0;
        flags.INGREDIENTNAMES = 0;
        flags.CHEFCAREER = 1;
        flags.LEADERBOARD = 0;
        flags.CAKEUNLOCK = 0;
    }

    protected override void OnStart() => WriteFlags();
}
