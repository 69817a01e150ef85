global using DessertCounter.Game.Core;
