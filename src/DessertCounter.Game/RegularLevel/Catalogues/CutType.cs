namespace DessertCounter.Game.RegularLevel;

/// <summary>Only the shapes up to the flower have a cutting stage.</summary>
public enum CutType { None, Grid, Roll, Star, Poop, Flower, FidgetPop, Diamond, Heart }
