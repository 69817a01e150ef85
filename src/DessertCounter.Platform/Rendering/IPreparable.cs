namespace DessertCounter.Platform.Rendering;

/// <summary>Something costly that is made once per process: on first use, or ahead of need on any thread.</summary>
public interface IPreparable
{
    void Prepare();
}
