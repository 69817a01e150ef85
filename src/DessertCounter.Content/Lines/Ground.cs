namespace DessertCounter.Content.Lines;

public static class Ground
{
    /// <summary>An invisible floor round a station, on which stray toppings vanish.</summary>
    public static SceneObject Under(Vector3 surface) =>
        new SceneObject("Ground").Tagged("Ground").At(surface + Vector3.Down).With(new BoxCollider(24, 2, 24));
}
