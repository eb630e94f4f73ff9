namespace Tavern.Game.Progression;

/// <summary>Shows one upgrade in full.</summary>
public sealed class UpgradeInfoPopup : AlbumEntryPopup
{
    public const string PageName = "UpgradeInfo";

    private Label flaverText = null!;

    protected override string Kind => "Upgrade";

    public static void Open(string upgrade) => Open(PageName, upgrade);

    protected override void OnLayout()
    {
        BuildEntry(spare: 50);
        flaverText = Card.AddLabel("", 22, 536, 60).Colored(Palette.SoftInk).At(Anchors.Bottom, 0, 152);
    }

    protected override bool Fill(string dataName)
    {
        var data = UpgradeData.Get(dataName);
        Cell.Set(data.IconImage, data.BgImage, data.GradeImage);
        Title.Text = Text(dataName);
        contextText.Text = Text($"{dataName}_C", Highlighted(data.E_Value.InPlainForm()));
        flaverText.Text = Text($"{dataName}_F");
        return Data.upgradeOpen[dataName];
    }
}
