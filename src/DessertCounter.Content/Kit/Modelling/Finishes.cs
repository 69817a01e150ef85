/*
 * Names fixed Finish values, built once when the class is initialised and then shared by whatever
 * reads them. The first two numbers go in by position, so swapping them still compiles but changes
 * the look. Metal and Glow go in by name, and whatever is left out takes the default that Finish
 * declares.
 */
namespace DessertCounter.Content.Kit;

/// <summary>How the game's stuffs take the light.</summary>
public static class Finishes
{
    public static readonly Finish Cloth = new(0.08f, 0.3f);
    /// <summary>
    /// Gives only the first number, as Wood and China do, so a changed default in Finish shows in
    /// these three.
    /// </summary>
    public static readonly Finish Paper = new(0.2f);
    public static readonly Finish Wood = new(0.25f);
    public static readonly Finish Skin = new(0.22f, 0.7f);
    public static readonly Finish Hair = new(0.48f, 0.3f);
    public static readonly Finish Plastic = new(0.65f, 0.3f);
    public static readonly Finish China = new(0.8f);
    public static readonly Finish Glass = new(1, 1, Glow: 0.1f);
    public static readonly Finish Steel = new(0.8f, 0, Metal: 0.6f);
    public static readonly Finish Gold = new(0.8f, 0.4f, Metal: 0.25f, Glow: 0.15f);

    public static readonly Finish Sponge = new(0.06f, 0.4f);
    public static readonly Finish Baked = new(0.22f, 0.3f);
    public static readonly Finish Cream = new(0.35f, 0.6f);
    public static readonly Finish Icing = new(0.85f, 0.5f);
    public static readonly Finish Chocolate = new(0.9f, 0.35f);
    public static readonly Finish Candy = new(0.6f, 0.4f);
    public static readonly Finish Jelly = new(0.95f, 1, Glow: 0.15f);
    public static readonly Finish Ice = new(0.9f, 1, Glow: 0.2f);
    public static readonly Finish Fruit = new(0.8f, 0.55f);

    /// <summary>For flat cut faces, which more gloss would wash out.</summary>
    public static readonly Finish Flesh = new(0.45f, 0.6f);

    public static readonly Finish Leaf = new(0.45f, 0.4f);

    /// <summary>Shows its own colour whatever the light.</summary>
    public static readonly Finish Glowing = new(0, 0, Glow: 1);
}
