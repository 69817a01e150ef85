namespace DessertCounter.Game.UI;

/// <summary>The gestures that a stage can show the player.</summary>
public enum Hint
{
    DragAround = 0,
    SwipeRight = 1,
    SwipeDown = 2,
    SwipeLeft = 3,
    SwipeUp = 4,
    Hold = 5,
    Shake = 6,
    Pour = 7,
    Decorate = 8,

    /// <summary>Down into a heap, through it, and up out of it again.</summary>
    Scoop = 9,

    /// <summary>A hold on food that fills the lower screen, under no machine: unlike <see cref="Hold"/>, its words stand high.</summary>
    Scrape = 10,
}
