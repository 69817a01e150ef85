namespace DessertCounter.Game.UI;

// The moment in a key level when the key turns up.
public sealed partial class UIController
{
    const float KeyScreenSeconds = 2;

    public SceneObject keyScreen = null!;

    /// <summary>The key in each place, shown once it is owned.</summary>
    public SceneObject[] keysCollected = [];

    /// <summary>For each place, a key that flies into it when shown.</summary>
    public SceneObject[] keyFindAnims = [];

    /// <param name="count">The keys found before this one.</param>
    public IEnumerator<Wait> FindKey(int count)
    {
        // Keys that were never spent can outnumber the places.
        int place = Math.Min(count, keyFindAnims.Length - 1);
        for (int i = 0; i < keysCollected.Length; i++)
        {
            keysCollected[i].SetActive(i < count);
            keyFindAnims[i].SetActive(i == place);
        }
        keyScreen.Show();
        yield return Wait.Seconds(KeyScreenSeconds);
        keyScreen.Hide();
    }
}
