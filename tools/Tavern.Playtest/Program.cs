/*
 * Gathers the verbs under one root command, adds the options they share and hands the arguments to
 * CommandLines.Run, whose result becomes the exit code of the process.
 */
using System.CommandLine;

namespace Tavern.Playtest;

/// <summary>The command line of the playtest tool.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Lantern Tavern without a window, on a virtual clock.")
        {
            ScriptVerb.Command(),
            TourVerb.Command(),
            MonkeyVerb.Command(),
            KillsVerb.Command(),
            BotVerb.Command(),
            BenchVerb.Command(),
        };
        Verb.AddSharedOptions(root);
        return CommandLines.Run(root, args);
    }
}
