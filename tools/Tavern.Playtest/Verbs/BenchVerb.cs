/*
 * Runs one measurement, chosen by name, and prints its result as a line of JSON. The names that
 * --case accepts are the keys of Cases, so an entry there is enough to make a new measurement
 * selectable. The verb reports success whatever the figures are, and only an exception can fail
 * it.
 */
using System.CommandLine;
using Tavern.Game;

namespace Tavern.Playtest;

/// <summary>The verb that measures speed and memory, drawing every frame on the CPU.</summary>
internal static class BenchVerb
{
    private const string DefaultSize = "540x960";

    private static readonly Dictionary<string, Func<PlayOptions, object>> Cases = new()
    {
        ["busy"] = FrameBench.Busy,
        ["early"] = FrameBench.Early,
        ["idle"] = FrameBench.Idle,
        ["saving"] = FrameBench.Saving,
        ["load"] = WaitBench.Load,
        ["pages"] = WaitBench.Pages,
        ["save"] = WaitBench.Save,
        ["memory"] = MemoryBench.Run,
    };

    public static Command Command()
    {
        var chosen = new Option<string>("--case") { Description = "What to measure", DefaultValueFactory = _ => "busy" };
        chosen.AcceptOnlyFromAmong([.. Cases.Keys]);
        var paced = new Option<bool>("--paced") { Description = "Lets each frame wait out its sixtieth of a second, as in the window" };
        return new Command("bench", $"Measures speed and memory; by default the busiest frame at {DefaultSize}") { chosen, paced }
            .Runs((arguments, options) =>
            {
                // Fills in the size only where none was given, so a size from the command line
                // wins over the default.
                if (!options.Settings.ContainsKey(SettingOption.Size.Key))
                    options = options.With(SettingOption.Size.Key, DefaultSize);

                // In a window the pictures are read while the title plays, for which a virtual clock leaves no time.
                TavernGame.PreloadArt().Wait();
                // The meter reaches the measurement through its options and is disposed after the
                // result is printed.
                using var meter = new FrameMeter { IsPaced = arguments.GetValue(paced) };
                Console.WriteLine(JsonLine.Of(Cases[arguments.GetRequiredValue(chosen)](options with { Meter = meter })));
                return true;
            });
    }
}
