namespace DessertCounter.Game.UI;

/// <summary>The pictures of a row of dots that counts stages or levels.</summary>
public sealed record DotSprites(Texture Default, Texture Current, Texture Completed)
{
    public Texture For(int dot, int current) => dot < current ? Completed : dot == current ? Current : Default;
}
