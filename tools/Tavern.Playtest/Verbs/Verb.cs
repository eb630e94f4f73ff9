/*
 * Gives the verbs their shared options and turns the outcome of their work into an exit code.
 * AddSharedOptions puts the options on the root command, and Runs wraps a verb's work: it gathers
 * the parsed options into PlayOptions, calls the work and maps true to 0 and false to
 * CommandLines.Failed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tavern.Playtest;

/// <summary>What all verbs share: their options, and how a failure ends them.</summary>
internal static class Verb
{
    /// <summary>
    /// Must stay above the options: static fields are initialised in the order of the text, and the
    /// description of Now reads Defaults. Echo goes to standard error, apart from the results on
    /// standard output.
    /// </summary>
    private static readonly PlayOptions Defaults = new() { Echo = Console.Error };

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The folder of the save (default: a fresh temporary one)",
        HelpName = "DIR",
        Recursive = true,
    };

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of all chance",
        DefaultValueFactory = _ => Defaults.Seed,
        Recursive = true,
    };

    private static readonly Option<DateTime?> Now = new("--now")
    {
        Description = $"The clock at launch, in UTC (default: {Defaults.Now:s}Z)",
        CustomParser = ParseTime,
        Recursive = true,
    };

    public static void AddSharedOptions(RootCommand root)
    {
        Option[] shared = [DataDir, SettingOption.Language, SettingOption.Channel, SettingOption.Size, Seed, Now];
        foreach (var option in shared)
            root.Add(option);
    }

    /// <summary>Gives a verb its work, which tells whether all went well.</summary>
    public static Command Runs(this Command verb, Func<ParseResult, PlayOptions, bool> play)
    {
        verb.SetAction(arguments =>
        {
            // A PlaytestException or a disk failure ends the verb with its message alone. Other
            // exceptions are not caught here.
            try
            {
                return play(arguments, OptionsOf(arguments)) ? 0 : CommandLines.Failed;
            }
            catch (Exception exception) when (exception is PlaytestException || AtomicFile.IsDiskFailure(exception))
            {
                Console.Error.WriteLine(exception.Message);
                return CommandLines.Failed;
            }
        });
        return verb;
    }

    private static PlayOptions OptionsOf(ParseResult arguments) => Defaults with
    {
        DataFolder = arguments.GetValue(DataDir),
        Seed = arguments.GetValue(Seed),
        Now = arguments.GetValue(Now) ?? Defaults.Now,
        Settings = SettingOption.Given(arguments),
    };

    private static DateTime? ParseTime(ArgumentResult argument)
    {
        // A time without a zone counts as UTC, and one with an offset is converted: 02:00:00+02:00
        // becomes 00:00:00.
        const DateTimeStyles universal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        string text = argument.Tokens[0].Value;
        if (DateTime.TryParseExact(text, "yyyy-MM-dd'T'HH:mm:ssK", CultureInfo.InvariantCulture, universal, out var time))
            return time;

        argument.AddError("--now must be a time like 2026-12-26T00:00:00Z.");
        return null;
    }
}
