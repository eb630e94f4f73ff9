using System.CommandLine;
using System.CommandLine.Invocation;

namespace Tavern.Launch;

/// <summary>Runs a command line so that whatever keeps it from starting is told in one line.</summary>
public static class CommandLines
{
    public const int Failed = 1, Misused = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var arguments = command.Parse(args);
        if (arguments.Action is ParseErrorAction)
            return Complain($"{arguments.Errors[^1].Message} See --help.", Misused);

        try
        {
            // The game itself answers signals, by saving.
            return arguments.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException exception)
        {
            return Complain(exception.Message, Failed);
        }
    }

    private static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
