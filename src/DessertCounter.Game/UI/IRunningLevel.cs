namespace DessertCounter.Game.UI;

/// <summary>
/// What the heads-up display asks of a dessert line. Its manager sets <see cref="UIController.RunningLevel"/> to itself.
/// </summary>
public interface IRunningLevel : IDestructible
{
    /// <summary>Done was pressed.</summary>
    void FinishButton();

    /// <summary>Flip was pressed.</summary>
    void Flip() { }

    /// <summary>A greeting has appeared. The regular and popsicle lines play their stage-complete sound here.</summary>
    void OnGreeting() { }
}
