global using DessertCounter.Platform.Input;
global using DessertCounter.Platform.Maths;
global using DessertCounter.Platform.Meshes;
global using DessertCounter.Platform.Rendering;
global using DessertCounter.Platform.Routines;
global using DessertCounter.Platform.Scenes;
global using DessertCounter.Platform.Services;
global using DessertCounter.Platform.Storage;
