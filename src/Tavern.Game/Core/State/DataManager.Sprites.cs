/*
 * Looks up sprites by table name in a few art folders. The named getters differ only in which
 * folders they search and which picture stands in for a missing one, and all end in FindSprite.
 * SetCurrentGold keeps three gold sprites ready and must run again when upgradeGold changes.
 */
namespace Tavern.Game.Core;

// The pictures that the tables name, and the current look of the gold.
public sealed partial class DataManager
{
    private const string PlainGold = "Gold_00";

    /// <summary>One pancake of the current look.</summary>
    public Sprite? currentGold { get; private set; }

    /// <summary>Its big, showy version.</summary>
    public Sprite? currentGoldB { get; private set; }

    /// <summary>A small pile of them.</summary>
    public Sprite? currentGoldP { get; private set; }

    /// <summary>Takes the look of the last gold enhancement bought.</summary>
    public void SetCurrentGold()
    {
        // The last bought step in table order wins, not the latest purchase. Gold_00 serves while
        // nothing is bought, so its variants are looked up as Gold_00B and Gold_00P.
        string look = BeefUpData.All.LastOrDefault(step => upgradeGold.GetValueOrDefault(step.name))?.name ?? PlainGold;
        currentGold = GetGoldImage(look);
        currentGoldB = GetGoldImage(look + "B");
        currentGoldP = GetGoldImage(look + "P");
    }

    public Sprite? GetIcon(string name) =>
        FindSprite(name, "icons/None", "icons", "buildings", "portraits", "dishes", "treasures");

    public Sprite? GetTreasureIcon(string name) => GetIcon(name);

    public Sprite? GetBgImage(string name) => FindSprite(name, "frames/None", "frames");

    public Sprite? GetTreasureBg(string name) => GetBgImage(name);

    public Sprite? GetGrade(string name) => GetBgImage(name);

    public Sprite? GetBeefUpIcon(string name) => FindSprite(name, "icons/None", "enhancements");

    public Sprite? GetBuildImage(string name) => FindSprite(name, "scenery/Jumak_00", "scenery");

    public Sprite? GetGoldImage(string name) => FindSprite(name, "gold/" + PlainGold, "gold");

    public Sprite? GetThmImage(string name) => FindSprite(name, "thumbs/Thm_Unknown", "thumbs", "portraits");

    /// <summary>
    /// Folders are tried in the given order and the first hit wins, so a portrait shows as a
    /// thumbnail only if thumbs lacks that name. A miss is reported under the first folder, so
    /// callers must pass at least one.
    /// </summary>
    private static Sprite? FindSprite(string name, string fallback, params ReadOnlySpan<string> folders)
    {
        foreach (string folder in folders)
        {
            if (Art.Find($"{folder}/{name}") is { } sprite)
                return sprite;
        }

        ContentFaults.Report($"missing sprite: {folders[0]}/{name}");
        return Art.Get(fallback);
    }
}
