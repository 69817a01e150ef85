namespace DessertCounter.Playtest;

/// <summary>Watches a scenario without changing it: takes its pictures, or times it.</summary>
public interface IOnlooker
{
    void Shot(World world, string name);

    void Step(World world) => world.Step();
}
