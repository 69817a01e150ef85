namespace DessertCounter.Game.Core;

/// <summary>What a disgusting item does to whoever eats it: makes them sick, or makes them breathe fire.</summary>
public enum RevengeType { None, Poop, HotPepper }
