/*
 * Keeps the balance in PlayerData and, apart from it, the figure on the label. PayCash and
 * ReceiveCash both go through ReduceCash, which books the whole amount first and then moves the
 * figure in shares.
 */
namespace DessertCounter.Game.Economy;

/// <summary>The shop's cash counter. The cash itself changes at once; only the figure takes its time.</summary>
public sealed class ShopUICash(Label cashText, SceneObject cashAlert) : Component
{
    /// <summary>
    /// Can differ from the balance while a count runs. Shares are taken from this figure, so
    /// overlapping counts add up.
    /// </summary>
    int shown;

    public SceneObject cashAlert { get; } = cashAlert;

    /// <summary>Spends without a count.</summary>
    public void UpdateCash(int value)
    {
        PlayerData.Instance.CASHCOUNT -= value;
        Show(shown - value);
    }

    public void ShowCashAlert() => Alerts.Show(cashAlert, LocalizationManager.Instance.GetName("NOT ENOUGH COINS"));

    public void PayCash(int amount) => Run(ReduceCash(amount, null, 1, 0));

    /// <summary>
    /// A negative reduction is a gain: 50 becomes -50, and subtracting that adds 50. Nothing moves
    /// until the caller runs the returned steps.
    /// </summary>
    public IEnumerator<Wait> ReceiveCash(int amount, Animator collectAnim) => ReduceCash(-amount, collectAnim, 0.6f, 0.6f);

    public IEnumerator<Wait> ReduceCash(int amount, Animator? collectAnim, float reduceTime, float delay)
    {
        PlayerData.Instance.CASHCOUNT -= amount;
        SceneObject? sound = null;
        if (collectAnim is not null)
        {
            // Hidden and shown again so that an object left visible by the last collection is
            // switched on anew.
            collectAnim.Object.Hide();
            collectAnim.Object.Show();
            sound = SoundManager.Instance.PlaySound(SoundType.Coins, Object.Parent);
        }
        yield return Wait.Seconds(delay);
        yield return Run(OwedCash.InShares(amount, reduceTime, share => Show(shown - share)));
        Pool.Despawn(sound);
    }

    protected override void OnStart() => Show(PlayerData.Instance.CASHCOUNT);

    void Show(int cash) => (shown, cashText.Text) = (cash, cash.ToString());
}
