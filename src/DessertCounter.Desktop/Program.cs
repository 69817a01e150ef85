/*
 * Opens the device's services, then the window and the speaker, and runs the game loop until it
 * returns; the exit code is 0 then, and 1 if the services or the display are missing or the game
 * crashes.
 */
using DessertCounter.Content;
using DessertCounter.Content.Kit;
using DessertCounter.Content.Scenes;
using DessertCounter.Desktop;
using DessertCounter.Desktop.Files;

NativeHeap.ShareArenas();
string folder = DesktopServices.DefaultFolder;
using DesktopServices? device = DesktopServices.Open(folder, Console.Error);
if (device is null)
    return 1;

AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
{
    // Environment.Exit does not run the pending using blocks, so the device is disposed by hand.
    device.Dispose();
    Console.Error.WriteLine(CrashLog.Write(folder, crash.ExceptionObject));
    Environment.Exit(1);
};

try
{
    Warmup.Start(afterCollect: NativeHeap.GiveBack);
    World world = Startup.NewWorld(device.Bundle, seed: Random.Shared.Next());
    using var window = GameWindow.Open(new WindowOptions { Icon = Emblem.Picture });
    using var speaker = new Speaker();
    new GameLoop(window, speaker, world).Run();
    return 0;
}
catch (DisplayException noDisplay)
{
    Console.Error.WriteLine(noDisplay.Message);
    return 1;
}
