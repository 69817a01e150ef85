global using DessertCounter.Game.Core;
global using DessertCounter.Game.Deformation;
global using DessertCounter.Game.DessertLines;
global using DessertCounter.Game.Economy;
global using DessertCounter.Game.RegularLevel;
global using DessertCounter.Game.Services;
global using DessertCounter.Game.UI;
