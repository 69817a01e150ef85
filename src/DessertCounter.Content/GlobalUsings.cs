global using DessertCounter.Content.Effects;
global using DessertCounter.Content.Kit;
global using DessertCounter.Content.Pantry;
global using DessertCounter.Content.People;
global using DessertCounter.Content.Rooms;
global using DessertCounter.Content.Scenes;
global using DessertCounter.Content.Sounds;
global using DessertCounter.Content;
