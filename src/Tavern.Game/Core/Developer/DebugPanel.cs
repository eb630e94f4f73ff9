/*
 * Lays out the developer buttons in titled sections and ties each to a cheat, a screen or a tool.
 * OnLayout calls AddSection once per section, and these calls share depth, so their order is the
 * order on the card. Closing and AtThePond wrap an action so that the panel closes before it runs;
 * entries without a wrapper leave the panel open or, like the late game, leave the scene.
 */
using Talvero.Test;

namespace Tavern.Game.Core;

/// <summary>The cheats, the tools and the screens that no player is led to. For developers, so in English only.</summary>
public sealed class DebugPanel : Popup
{
    private const float ButtonWidth = 302, RowHeight = 72;

    /// <summary>
    /// The distance from the card's top to the next free line. AddSection reads and advances it, so
    /// a section added elsewhere would shift those after it.
    /// </summary>
    private float depth = TopMargin - 8;

    protected override void OnLayout()
    {
        BuildFrame("Debug", 680, 990);
        // The page is built along with the panel and only shown by the "New game" button, so a
        // single tap cannot erase the save.
        var wipe = Node.Add("Wipe").Add(new Question("New game", "Warning", "Erase this save and start again?", isSure =>
        {
            if (isSure)
                Data.DataReset();
        }));

        // The lambdas look up Data when pressed; a bare method group would bind the instance that
        // exists during layout.
        AddSection("Cheats", ButtonStyle.Gold,
            ("Stage300", "Day 300", "Day", Closing(() => Data.Stage300())),
            ("StageAdd100", "Day +100", "Next", Closing(() => Data.StageAdd100())),
            ("TestGoldAdd", "Hotteok x1000", "Feast", () => Data.TestGoldAdd()),
            ("TestIncGoldAdd", "Income x1000", "AllBuild", () => Data.TestIncGoldAdd()),
            ("MenuOpen", "Late game", "Crown", () => Data.MenuOpen()),
            ("DataReset", "New game", "Reset", wipe.Node.Show));
        AddSection("Pond", ButtonStyle.Jade,
            ("ResetTicket", "Refill axes", "AxeIron", AtThePond(pond => pond.ResetTicket())),
            ("ResetGauge", "Empty gauges", "AxeGold", AtThePond(pond => pond.ResetGauge())),
            ("TestRewardCalc", "Trial roll", "Pond", AtThePond(pond => pond.TestRewardCalc())));
        AddSection("Screens", ButtonStyle.Cream,
            ("OpenReview", "Rating talk", "Star", Closing(() => Hub.OpenReveiwPopup())),
            ("OpenGuardian", "Guardian detail", "Staff", Closing(OpenGuardian)),
            ("OpenRebirthAd", "Rebirth with ad", "Lantern", Closing(OpenRebirthAd)),
            ("OpenStoreNotice", "Store notice", "Shop", Closing(() => Hub.noVenderPopup.Show())),
            ("OpenStatistics", "Statistics text", "Scroll", Closing(() => Hub.OpenProfile())),
            ("OpenWebPurchase", "Web purchase", "Link", Closing(() => EndPopupHandler.instance.OpenTiktokPopup())));
        AddSection("Tools", ButtonStyle.Blue,
            ("OpenMockAd", "Mock ad", "Ad", Closing(() => OpenMockAd(""))),
            ("OpenMockRebirth", "Mock ad, rebirth", "Dew", Closing(OpenMockRebirth)),
            ("CharacterSet", "Character set", "Pencil", ListMissingCharacters),
            ("OpenSdkDemo", "SDK demo", "Cloud", () => Data.SaveAndLeave(sample.SceneName)));
    }

    private static void OpenGuardian()
    {
        PopupHandler.instance.dataName = GuardianData.FirstGuardian;
        PopupHandler.instance.OpenPopup(GuardianPopup.PageName);
    }

    private static void OpenRebirthAd() => PopupHandler.instance.OpenPopup(nameof(RebirthAD));

    private static void OpenMockAd(string reward)
    {
        Hub.popupName = reward;
        EndPopupHandler.instance.OpenPopup(Ex_Ad.PageName);
    }

    /// <summary>The confirmation works out the points that the advertisement then pays.</summary>
    private static void OpenMockRebirth()
    {
        // The rebirth page opens first because the mock advertisement later calls RebirthStart on
        // it. The name "Rebirth" is what makes the advertisement do so; an empty one pays nothing.
        OpenRebirthAd();
        OpenMockAd("Rebirth");
    }

    /// <summary>
    /// Joined delegates run from left to right, so the panel is closed before the action opens
    /// anything.
    /// </summary>
    private Action Closing(Action action) => Close + action;

    private Action AtThePond(Action<DailyRewardPopup> aid) => Closing(() =>
    {
        Hub.OpenDailyReward();
        // The pond may not have opened, and then the aid is skipped.
        if (Hub.dailyRewardPopup.Node.IsActive)
            aid(Hub.dailyRewardPopup);
    });

    /// <summary>Checks all that the player reads against the font.</summary>
    private void ListMissingCharacters()
    {
        string texts = Resources.ReadText("tables/TransText.csv") + Resources.ReadText("tables/DialogData.csv")
            + Resources.ReadText("tables/SpeechText.csv");
        // Control characters count as drawable, so that line breaks in the tables are not reported
        // as missing from the font.
        string drawable = string.Concat(texts.Distinct().Where(it => char.IsControl(it) || Font.Current.Has(it)));
        var tool = Node.Add(nameof(CharacterProcessor)).Add(new CharacterProcessor("Texts", texts, [drawable]));
        // The count covers both cases of a letter, since the processor adds them by default: one
        // missing "é" is reported as 2. A null Result means that nothing reached the disk.
        Hub.Noti(tool.Result is { } missing ? $"{missing.Length} missing: see Texts_output.txt" : "The list was not written.");
        tool.Node.Destroy();
    }

    private void AddSection(
        string title, ButtonStyle style, params (string Name, string Caption, string Icon, Action Act)[] entries)
    {
        Card.AddLabel(title, 24, 2 * ButtonWidth, 40).Aligned(Anchors.Left).Colored(Palette.SoftInk)
            .Docked(Anchors.Top, 0, -depth);
        depth += 42;
        foreach (var (index, (name, caption, icon, act)) in entries.Index())
        {
            // Even entries go to the left column and odd ones to the right, 156 from the middle.
            // Entry 3 therefore stands on the right, one row of 72 down. The click sound comes
            // before the action.
            Card.AddButton(name, caption, style, ButtonWidth, RowHeight - 6, (() => PlayUi("Btn")) + act).WithIcon(icon)
                .Docked(Anchors.Top, (index % 2 - 0.5f) * (ButtonWidth + 10), -depth - index / 2 * RowHeight);
        }

        // Adding one before the division rounds an odd count up: three entries take two rows, or
        // 144.
        depth += (entries.Length + 1) / 2 * RowHeight;
    }
}
