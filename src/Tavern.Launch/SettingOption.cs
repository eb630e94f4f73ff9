using System.CommandLine;
using System.Text.RegularExpressions;
using Tavern.Game.Tables;

namespace Tavern.Launch;

/// <summary>A command-line option that overrides the setting of the same name. Both are held to the same rule.</summary>
public sealed partial class SettingOption : Option<string>
{
    private readonly string form;
    private readonly Func<string, bool> accepts;

    private SettingOption(string key, string hint, string description, string form, Func<string, bool> accepts) : base("--" + key)
    {
        (Key, HelpName, Description, Recursive) = (key, hint, description, true);
        (this.form, this.accepts) = (form, accepts);
        Validators.Add(result =>
        {
            if (result.Tokens is [var token] && FaultOf(token.Value) is { } fault)
                result.AddError($"{Name} {fault}");
        });
    }

    public static SettingOption Language { get; } = OneOf("language", "The language to start in", Enum.GetNames<Language>());

    public static SettingOption Channel { get; } =
        new("channel", "TAG", "The distribution channel", "a tag of letters, digits, - and _", Tag().IsMatch);

    public static SettingOption Size { get; } =
        new("size", "WxH", "The size of the window", PixelSize.Form, text => PixelSize.Parse(text) != null);

    public static SettingOption Renderer { get; } =
        OneOf("renderer", "What draws the game; auto takes OpenGL on a graphics card, else the CPU", ["auto", "gl", "cpu"]);

    public static IReadOnlyList<SettingOption> All { get; } = [Language, Channel, Size, Renderer];

    public string Key { get; }

    /// <summary>The settings that a command line overrides.</summary>
    public static Dictionary<string, string> Given(ParseResult arguments) =>
        All.Where(option => arguments.GetResult(option) != null).ToDictionary(it => it.Key, it => arguments.GetValue(it)!);

    /// <summary>What is wrong with a value, as the end of a sentence; null if nothing is.</summary>
    public string? FaultOf(string value) => accepts(value) ? null : $"must be {form}, not \"{value}\".";

    private static SettingOption OneOf(string key, string description, string[] choices) =>
        new(key, string.Join('|', choices), description, "one of " + string.Join(", ", choices), choices.Contains);

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,64}\z")]
    private static partial Regex Tag();
}
