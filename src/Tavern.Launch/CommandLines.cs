using System.CommandLine;
using System.CommandLine.Invocation;

namespace Tavern.Launch;

/// <summary>Runs a command line so that whatever keeps it from starting is told in one line, and in a box where asked.</summary>
public static class CommandLines
{
    public const int Failed = 1, Misused = 2;

    /// <param name="messageBox">Shows a title and a text in a box, where a display allows.</param>
    public static int Run(RootCommand command, string[] args, Action<string, string>? messageBox = null)
    {
        var arguments = command.Parse(args);
        if (arguments.Action is ParseErrorAction)
            return Complain($"{arguments.Errors[^1].Message} See --help.", Misused);

        try
        {
            // The game itself answers signals, by saving.
            return arguments.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException refusal)
        {
            Complain(refusal.Message, Failed);

            // A player who starts the game from a menu sees no terminal.
            if (messageBox != null && refusal.Fault != LaunchFault.NoDisplay)
            {
                var (title, text) = Refusal.Of(refusal);
                messageBox(title, text);
            }

            return Failed;
        }
    }

    private static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
