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
            while (played < lastGame && watch.Elapsed.TotalMinutes < lastMinute)
                Monkey.Play(options with { Seed = options.Seed + played++, Echo = null }, findings);

            if (arguments.GetValue(missed) is { } path)
                File.WriteAllLines(path, findings.Built.Except(findings.Pressed));
            Console.WriteLine(JsonLine.Of(
                new { inputs = findings.Inputs, games = played, buttons = findings.Pressed.Count, faults = findings.Faults }));
            return findings.Faults.Count == 0;
        });
    }
}
