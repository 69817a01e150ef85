namespace DessertCounter.Platform.Rendering;

/// <summary>Something costly that is made once per process: on first use, or ahead of need on any thread.</summary>
public interface IPreparable
{
    void Prepare();

    /// <summary>Lets go of what was made, to save memory while nothing shows it. The next use makes it again, the same.</summary>
    void Release();
}
