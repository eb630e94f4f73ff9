/*
 * Launches the game and runs a script on it, read from a file or from standard input, with the
 * answers on standard output. The verb succeeds once Script.Run returns, and only an exception
 * fails it.
 */
using System.CommandLine;

namespace Tavern.Playtest;

/// <summary>The verb that runs a <see cref="Script"/> from a file or from standard input.</summary>
internal static class ScriptVerb
{
    public static Command Command()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input" };
        return new Command("script", $"Launches the game and runs one command a line: {Script.Commands}") { file }
            .Runs((arguments, options) =>
            {
                string path = arguments.GetRequiredValue(file);
                using var lines = path == "-" ? Console.In : File.OpenText(path);
                using var game = Driver.Launch(options);
                Script.Run(game, lines, Console.Out);
                return true;
            });
    }
}
