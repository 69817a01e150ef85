/*
 * Runs one command and turns its outcome into the exit code: 0 when it is done, 1 when one of the
 * failures caught below ends it, 2 when no case fits the words; the gallery returns a code of its
 * own. Cases are tried from the top, so "list" could not be reached as a scenario's name.
 */
using DessertCounter.Desktop;
using DessertCounter.Playtest;

var options = new Options(args);
try
{
    switch (options.Words)
    {
        case ["list"]:
            Console.WriteLine(string.Join('\n', Scenario.All.Select(scenario => scenario.Name)));
            return 0;
        case ["bench"]:
            Benchmark.Run(options.Seed);
            return 0;
        case ["growth"]:
            // As the window's warm-up does, or the heap would grow by every model that is met for the first time.
            foreach (IPreparable asset in Warmup.Assets())
                asset.Prepare();
            Console.WriteLine(Holdings.Heading);
            LongRun.Play(new Player(options.Seed), from: 10, to: options.Until, (level, held) => Console.WriteLine(held.Row(level)));
            return 0;
        // Without a folder for the shots this case does not match, and the usage is printed.
        case ["gallery", var filter] when options.Shots is { } folder:
            return Gallery.Run(filter, folder);
        case [var name] when Scenario.Named(name) is { } scenario:
            Play(scenario);
            return 0;
        default:
            Console.Error.WriteLine(Options.Usage);
            return 2;
    }
}
catch (Exception failure) when (failure is PlaytestFailure or FormatException or DisplayException)
{
    Console.Error.WriteLine($"FAILED: {failure}");
    return 1;
}

// A failed check leaves this by an exception, which skips the "passed" line but still disposes of
// the photographer.
void Play(Scenario scenario)
{
    using Photographer? photographer = options.Shots is { } folder ? new Photographer(folder, options.Size) : null;
    scenario.Play(new Player(options.Seed, photographer) { Aspect = (float)options.Size.Width / options.Size.Height });
    Console.WriteLine($"{scenario.Name} passed (seed {options.Seed}).");
}
