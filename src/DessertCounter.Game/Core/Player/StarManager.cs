namespace DessertCounter.Game.Core;

/// <summary>The stars earned over all levels.</summary>
public sealed class StarManager : Singleton<StarManager>
{
    public ref int STARS => ref Stored.Int("Stars");

    protected override bool SurvivesSceneLoads => true;

    public void AddStars(int amount) => STARS += amount;
}
