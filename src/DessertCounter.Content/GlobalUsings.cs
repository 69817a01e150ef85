global using DessertCounter.Content.Kit;
global using DessertCounter.Content.Pantry;
