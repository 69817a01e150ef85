namespace DessertCounter.Playtest;

/// <summary>How the scripted player feels about disgusting items, where a strip leaves a choice.</summary>
public enum Taste { Indifferent, Wholesome, Nasty }
