/*
 * Checks that turning a VIP away costs nothing and earns nothing: the level count stays at 5 and
 * the cash is what it was before the click. The cash is therefore read after the offer is up and
 * just before the refusal.
 */
namespace DessertCounter.Playtest.Scenarios;

/// <summary>A VIP makes an offer and is turned away, and an ordinary customer takes their place.</summary>
sealed class VipDeclinedScenario : Scenario
{
    public override void Play(Player player)
    {
        player.PrepareSave(levels: 5, _ => LevelManager.Instance.ISVIPLEVEL = 1);
        player.Start();
        UIController screens = UIController.Instance;
        player.WaitUntil(() => player.CanClick(screens.VIPPlayButton), "the VIP's offer");
        player.Pause(0.6f);
        player.Check(player.Sees("SURPRISE ME!") && player.Sees($"{screens.currentCashAmount}"), "the request and the pay");
        player.Shot("offer");

        int cash = PlayerData.Instance.CASHCOUNT;
        player.Click(screens.VIPRejectButton);
        player.Pause(0.6f);
        player.Shot("refused");
        // Either button will do, because the next customer may come with an ordinary level or a
        // revenge level.
        player.WaitUntil(() => player.CanClick(screens.PlayButton) || player.CanClick(screens.RevengePlayButton), "the next customer");
        player.CheckEqual((5, cash), (LevelManager.Instance.LEVELCOUNT, PlayerData.Instance.CASHCOUNT), "the levels done and the cash");
    }
}
