/*
 * Runs several Victims side by side, has each kill the program a set number of times, and prints
 * what they lost as one line of JSON. The defaults, 8 copies with 25 kills each, ask for 200
 * kills. A single fault fails the verb.
 */
using System.CommandLine;

namespace Tavern.Playtest;

/// <summary>The verb that kills the real program again and again, and fails if that ever costs more than a few seconds.</summary>
internal static class KillsVerb
{
    public static Command Command()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The built Tavern.Desktop.dll" }.AcceptExistingOnly();
        var times = new Option<int>("--times") { Description = "The kills of each copy", DefaultValueFactory = _ => 25 };
        var copies = new Option<int>("--copies") { Description = "The copies run side by side", DefaultValueFactory = _ => 8 };
        return new Command("kills", "Kills the real program at random moments and checks what it left") { program, times, copies }
            .Runs((arguments, options) =>
            {
                string path = arguments.GetRequiredValue(program).FullName;
                string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tavern-").FullName;
                // Seeds count up from the given one, so seed 5 with 8 copies gives 5 to 12. Each
                // victim is handed the same folder.
                var victims = Enumerable.Range(options.Seed, arguments.GetValue(copies))
                    .Select(seed => new Victim(path, options with { Seed = seed, DataFolder = folder })).ToList();
                // Blocks until all victims are through, so that the sums below read finished
                // lists.
                Task.WaitAll(victims.Select(victim => victim.KillRepeatedly(arguments.GetValue(times))));

                var faults = victims.SelectMany(victim => victim.Faults).ToList();
                // DefaultIfEmpty gives Max a value to work on when no loss was recorded.
                Console.WriteLine(JsonLine.Of(new
                {
                    kills = victims.Sum(victim => victim.Losses.Count),
                    inMidWrite = victims.Sum(victim => victim.KillsInMidWrite),
                    mostSecondsLost = victims.SelectMany(victim => victim.Losses).DefaultIfEmpty().Max(),
                    faults,
                }));
                return faults.Count == 0;
            });
    }
}
