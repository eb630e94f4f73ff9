using System.CommandLine;
using System.Diagnostics;

namespace Tavern.Playtest;

/// <summary>The verb that lets the <see cref="Monkey"/> loose on one game after another. It fails if a fault was found.</summary>
internal static class MonkeyVerb
{
    public static Command Command()
    {
        var minutes = new Option<double?>("--minutes") { Description = "How long to go on, by the real clock", HelpName = "M" };
        var games = new Option<int?>("--games")
        {
            Description = $"How many games of {Monkey.InputsPerGame} inputs to play, each with the next seed",
            HelpName = "N",
        };
        var missed = new Option<string>("--missed") { Description = "Lists the buttons never pressed", HelpName = "FILE" };
        var command = new Command("monkey", "Gives random input to new, middling and late games and lists what breaks")
        {
            minutes,
            games,
            missed,
        };
        command.Validators.Add(result =>
        {
            if (result.GetResult(minutes) == null && result.GetResult(games) == null)
                result.AddError("Give --minutes or --games.");
        });

        return command.Runs((arguments, options) =>
        {
            var (watch, findings) = (Stopwatch.StartNew(), new Findings(options.Echo));
            double lastMinute = arguments.GetValue(minutes) ?? double.MaxValue;
            int played = 0, lastGame = arguments.GetValue(games) ?? int.MaxValue;
            var memory = new List<MemorySample> { MemorySample.Take(watch, played) };
            options.Echo?.WriteLine(JsonLine.Of(memory[0]));
            while (played < lastGame && watch.Elapsed.TotalMinutes < lastMinute)
            {
                Monkey.Play(options with { Seed = options.Seed + played++, Echo = null }, findings);

                // One figure a game on the echo and one a minute in the result, so that growth shows over a long run.
                var sample = MemorySample.Take(watch, played);
                options.Echo?.WriteLine(JsonLine.Of(sample));
                if ((int)sample.Minute > (int)memory[^1].Minute)
                    memory.Add(sample);
            }

            if (arguments.GetValue(missed) is { } path)
                File.WriteAllLines(path, findings.Built.Except(findings.Pressed));
            Console.WriteLine(JsonLine.Of(
                new
                {
                    inputs = findings.Inputs,
                    games = played,
                    buttons = findings.Pressed.Count,
                    faults = findings.Faults,
                    memory = memory.Append(MemorySample.Take(watch, played)),
                }));
            return findings.Faults.Count == 0;
        });
    }
}

/// <summary>How much memory the process holds after a game: all of it, and what is still reachable on the managed heap.</summary>
internal sealed record MemorySample(int Games, double Minute, long RssMiB, long ManagedMiB)
{
    public static MemorySample Take(Stopwatch watch, int games)
    {
        // Counting only what is reachable takes a full collection.
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new(games, Math.Round(watch.Elapsed.TotalMinutes, 2), process.WorkingSet64 >> 20, managed >> 20);
    }
}
