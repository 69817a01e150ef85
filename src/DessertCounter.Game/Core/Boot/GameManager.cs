/*
 * Holds two states that other code may read and set; OnStart chooses both from the scene's name.
 * Before that they read Menu and MainMenu, the zero values of their enums.
 */
namespace DessertCounter.Game.Core;

public enum GamePlayState { Menu, Game, Lose, Win }

public enum MenuState { MainMenu, GamePlay, GameOver }

/// <summary>A coarse game and menu state that outlives scene loads.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public GamePlayState CURRENTGAMEPLAYSTATE { get; set; }
    public MenuState CURRENTMENUSTATE { get; set; }

    protected override bool SurvivesSceneLoads => true;

    protected override void OnStart() => (CURRENTGAMEPLAYSTATE, CURRENTMENUSTATE) =
        World.SceneName == "Gameplay" ? (GamePlayState.Game, MenuState.GamePlay) : (GamePlayState.Menu, MenuState.MainMenu);
}
