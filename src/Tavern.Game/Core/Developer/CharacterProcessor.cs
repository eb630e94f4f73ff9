namespace Tavern.Game.Core;

/// <summary>Writes down, in the data folder, the characters of a text that none of the blueprints has.</summary>
public sealed class CharacterProcessor(string name, string originText, string[] bluePrintTexts) : Component
{
    /// <summary>Lists both cases of every missing letter, even if a blueprint has one of them.</summary>
    public bool autoGenerateUpLowCase { get; init; } = true;

    /// <summary>What was written, once it is on disk.</summary>
    public string? Result { get; private set; }

    protected override void OnCreate()
    {
        string missing = GetCharacterNotInBluePrint(originText, bluePrintTexts);
        if (autoGenerateUpLowCase)
            missing = RemoveDuplicateCharacter(missing.ToUpperInvariant() + missing.ToLowerInvariant());
        missing = SortString(missing);
        AtomicFile.WriteText(Path.Combine(App.DataFolder, FileNames.Escape($"{name}_output.txt")), missing);
        Result = missing;
    }

    private static string RemoveDuplicateCharacter(string text) => string.Concat(text.Distinct());

    private static string GetCharacterNotInBluePrint(string origin, string[] blueprints) =>
        string.Concat(origin.Except(string.Concat(blueprints)));

    private static string SortString(string text) => string.Concat(text.Order());
}
