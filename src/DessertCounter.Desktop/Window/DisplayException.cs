namespace DessertCounter.Desktop;

/// <summary>This machine cannot show the game. The message is one line, fit for the player.</summary>
public sealed class DisplayException(string message) : Exception(message)
{
    internal const string NoDisplay = "Dessert Counter needs a desktop display to open its window, and found none.";
    internal const string NoGraphics = "Dessert Counter needs OpenGL 3.3, which this machine's graphics driver does not offer.";
}
