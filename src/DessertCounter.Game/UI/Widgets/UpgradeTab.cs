namespace DessertCounter.Game.UI;

/// <summary>The tab of one kind of tool.</summary>
/// <param name="UnlockDay">The note under its lock.</param>
public sealed record UpgradeTab(SceneObject Button, SceneObject OpenMark, SceneObject Face, SceneObject Lock, Label UnlockDay,
    SceneObject Badge);
