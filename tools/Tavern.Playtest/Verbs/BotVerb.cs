/*
 * Lets a Bot play a new game for the hours asked and prints the seconds for each target, with the
 * speed, as one line of JSON. Misses count only with --check: they then go to standard error and
 * fail the verb.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tavern.Playtest;

/// <summary>The verb that lets the <see cref="Bot"/> play a new game and tells how long it took to get where.</summary>
internal static class BotVerb
{
    public static Command Command()
    {
        var hours = new Option<double>("--hours") { Description = "How long to play", HelpName = "H", Required = true };
        var timeline = new Option<string>("--timeline") { Description = "Writes all that happened as CSV", HelpName = "FILE" };
        var check = new Option<bool>("--check") { Description = "Fails if a pacing target is missed" };
        hours.Validators.Add(result =>
        {
            // The pattern turns away zero, negative numbers, infinity and NaN too, for which every
            // comparison is false.
            if (result.GetValueOrDefault<double>() is not (> 0 and < double.PositiveInfinity))
                result.AddError("--hours must be above 0.");
        });

        return new Command("bot", "Plays a new game by clicking and measures its pacing") { hours, timeline, check }
            .Runs((arguments, options) =>
            {
                // AutoFlush passes each line on as it is written, so a run that is broken off
                // still leaves its timeline.
                using var csv = arguments.GetValue(timeline) is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
                var watch = Stopwatch.StartNew();
                using var game = Driver.NewGame(options);
                var diary = new Bot(game, csv).Play(arguments.GetValue(hours) * 3600);

                var results = diary.Results.ToDictionary(it => it.Target.Name, it => it.Seconds);
                // Game seconds per real second: 7200 seconds played in 60 give 120.
                results["speed"] = Math.Round(diary.Now / watch.Elapsed.TotalSeconds);
                Console.WriteLine(JsonLine.Of(results));

                var misses = arguments.GetValue(check) ? diary.Misses().ToList() : [];
                misses.ForEach(Console.Error.WriteLine);
                return misses.Count == 0;
            });
    }
}
