/*
 * Drives a game from a text script, one command per line. Run reads and numbers the lines, Obey
 * turns each into an action on the driver, and Run then invokes it. Press and the small parsers
 * below check the arguments, reading numbers in the invariant culture so that a script means the
 * same on every machine. The first failure ends the script.
 */
using System.Globalization;

namespace Tavern.Playtest;

/// <summary>Plays a text of one command a line. Empty lines and lines that begin with # are skipped.</summary>
public static class Script
{
    /// <summary>
    /// Obey shows this text for a line that it does not recognise, so it has to be kept in step
    /// with the cases there.
    /// </summary>
    public const string Commands = "wait S, until NAME, tap NAME, press X Y|NAME [N S], back, away S, shot FILE, "
        + "print FIELD, buttons, quit, type TEXT, resize WxH, restart, newcomer, midgame, lategame, summit "
        + "(press: at once, at a pixel or at the middle of a node, N times S seconds apart)";

    public static void Run(Driver game, TextReader lines, TextWriter output)
    {
        // Skipped lines are counted too, so the number in an error is the line's place in the
        // text.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                // Splitting into at most two parts keeps all after the first word together: "press
                // 100 200 5 0.1" gives "press" and "100 200 5 0.1".
                if (line.Length > 0 && line[0] != '#')
                    Obey(game, line.Split(null as char[], 2, StringSplitOptions.TrimEntries), output)();
            }
            catch (Exception exception) when (exception is PlaytestException || AtomicFile.IsDiskFailure(exception))
            {
                // Only playtest and disk failures gain the line number; other exceptions pass
                // through as they are.
                throw new PlaytestException($"Line {number} ({line}): {exception.Message}", exception);
            }
        }
    }

    /// <summary>
    /// A known word with a missing or surplus argument, or a size that cannot be parsed, also falls
    /// through to the last case.
    /// </summary>
    private static Action Obey(Driver game, string[] words, TextWriter output) => words switch
    {
        ["wait", var seconds] => () => game.Wait(Seconds(seconds)),
        ["until", var name] => () => game.Until(name),
        ["tap", var name] => () => game.Tap(name),
        ["press", var spot] => () => Press(game, spot),
        ["back"] => game.Back,
        ["away", var seconds] => () => game.Away(Seconds(seconds)),
        ["shot", var file] => () => game.Shot(file),
        ["print", var field] => () => output.WriteLine(game.Print(field)),
        ["buttons"] => () => game.Buttons().ForEach(output.WriteLine),
        ["quit"] => game.Quit,
        ["type", var text] => () => game.Type(text),
        ["resize", var text] when PixelSize.Parse(text) is { } size => () => game.Resize(size.Width, size.Height),
        ["restart"] => () => game.Restart(),
        ["newcomer"] => () => Newcomer.PlayFirstDay(game),
        ["midgame"] => () => game.Rewrite(MidGame.Fill),
        ["lategame"] => () => game.Rewrite(MidGame.Fill + LateGame.Fill),
        ["summit"] => () => game.Rewrite(StartingPoints.Summit),
        _ => throw new PlaytestException($"The commands are: {Commands}."),
    };

    /// <summary>A stream of presses on one spot, which stays where it was when the stream began.</summary>
    private static void Press(Driver game, string spot)
    {
        var words = spot.Split(null as char[], StringSplitOptions.RemoveEmptyEntries);
        // A numeric first word means a pixel, which takes two words: "100 200 5 0.1" has its count
        // at index 2, "Buy 5 0.1" at index 1.
        int at = float.TryParse(words[0], NumberStyles.Float, CultureInfo.InvariantCulture, out _) ? 2 : 1;
        if (words.Length != at && words.Length != at + 2)
            throw new PlaytestException("press takes X Y or a NAME, and then perhaps a count and the seconds between.");

        (int times, double every) = words.Length == at ? (1, 0) : (Count(words[at]), Seconds(words[at + 1]));
        // The centre is worked out once, so later presses do not follow a node that moves.
        var pixel = at == 2 ? new Vector2(Number(words[0]), Number(words[1])) : HitTest.ScreenRect(game.Find(words[0])).Centre;
        game.Press(pixel, times, every);
    }

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{text}\" is not a pixel.");

    /// <summary>
    /// NumberStyles.None admits digits only, so signs and inner spaces are refused.
    /// </summary>
    private static int Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count is >= 1 and <= 100_000
            ? count
            : throw new PlaytestException($"\"{text}\" is not a count of presses.");

    /// <summary>
    /// The range check also refuses NaN and infinity, which TryParse can accept.
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) && seconds is >= 0 and <= 1e10
            ? seconds
            : throw new PlaytestException($"\"{text}\" is not a number of seconds.");
}
