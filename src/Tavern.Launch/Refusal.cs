using System.Text;
using Tavern.Game.Tables;

namespace Tavern.Launch;

/// <summary>What a message box tells the player when the game does not start.</summary>
public static class Refusal
{
    public const string EnglishTitle = "Lantern Tavern cannot start";

    /// <summary>The widest line, in the columns of a Latin letter. The box of X11 does not wrap, and a path is long.</summary>
    public const int Columns = 48;

    /// <summary>Punctuation that closes what comes before it, and so never begins a line.</summary>
    private const string Closing = "。，、．：；！？）」』】〉》.,:;!?)";

    /// <summary>In the player's language where it is known, else in English; the message follows as it stands.</summary>
    public static (string Title, string Text) Of(LaunchException refusal)
    {
        var language = refusal.Language ?? Language.en;
        try
        {
            if (TransText.GetEntity("Launch_Title") is { } title && TransText.GetEntity($"Launch_{refusal.Fault}") is { } why)
                return (title.In(language), Wrap($"{why.In(language)}\n\n{refusal.Message}"));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The texts are content too, and may be what is broken.
        }

        return (EnglishTitle, Wrap(refusal.Message));
    }

    /// <summary>Two columns for each letter of Korean, Japanese and Chinese, one for the others.</summary>
    public static int ColumnsOf(string text) => text.Sum(letter => IsWide(letter) ? 2 : 1);

    /// <summary>Breaks lines that are wider than <see cref="Columns"/>.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (string paragraph in text.Split('\n'))
        {
            string rest = paragraph;
            while (ColumnsOf(rest) > Columns)
            {
                int cut = CutIn(rest);
                wrapped.Append(rest.AsSpan(0, cut).TrimEnd()).Append('\n');
                rest = rest[cut..].TrimStart();
            }
            wrapped.Append(rest).Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    /// <summary>After the last space that fits, or where the line is full, but never before a closing mark.</summary>
    private static int CutIn(string line)
    {
        int full = 0;
        for (int columns = 0; full < line.Length && columns + (IsWide(line[full]) ? 2 : 1) <= Columns; full++)
            columns += IsWide(line[full]) ? 2 : 1;

        int space = line.LastIndexOf(' ', full);
        if (space > 0)
            return space + 1;

        int cut = full;
        while (cut > 1 && Closing.Contains(line[cut]))
            cut--;
        return cut;
    }

    private static bool IsWide(char letter) => letter is >= '\u1100' and <= '\u115f' or >= '\u2e80' and <= '\ua4cf'
        or >= '\uac00' and <= '\ud7a3' or >= '\uf900' and <= '\ufaff' or >= '\ufe30' and <= '\ufe4f' or >= '\uff00' and <= '\uff60'
        or >= '\uffe0' and <= '\uffe6';
}
