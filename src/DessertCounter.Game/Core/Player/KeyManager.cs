namespace DessertCounter.Game.Core;

/// <summary>The keys found on key levels, which open the chests.</summary>
public sealed class KeyManager : Singleton<KeyManager>
{
    public const int KeysPerTurn = 3;

    public ref int KEYCOUNT => ref Stored.Int("KeyCount");

    protected override bool SurvivesSceneLoads => true;

    public bool MaxKeysCollected() => KEYCOUNT >= KeysPerTurn;

    /// <summary>
    /// Only shows the find: the key is counted when its level is booked. The showing runs here, so that it plays out even if
    /// the stage that waits for it is stopped.
    /// </summary>
    public IEnumerator<Wait> FindKey()
    {
        yield return Run(UIController.Instance.FindKey(KEYCOUNT));
    }
}
