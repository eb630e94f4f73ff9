/*
 * Lists a table of figures for the subject named in PopupHandler.dataName. Each opening picks the
 * building or guardian table, and DataDraw writes it into reused lines and then fits the card to
 * their number. The table's order matters, because its first entry is taken as the base amount.
 */
namespace Tavern.Game.Playfield;

/// <summary>The popup that lists the base amount of a building or guardian and every factor that raises it.</summary>
public sealed class DetailInfo : Popup
{
    public const string PageName = "DetailInfo";

    /// <summary>The one entry after the first that is an amount and not a factor.</summary>
    private const string TapShare = "InfoP_B_Cps";

    private const float FootHeight = 132;

    /// <summary>
    /// The pool only grows; lines a shorter table does not need stay hidden.
    /// </summary>
    private readonly List<StatLine> lines = [];
    private Node well = null!;

    protected override void OnLayout()
    {
        well = BuildFrame("", 620, 400).AddWell("Factors", 620 - 2 * Margin, 0).Docked(Anchors.Top, 0, -TopMargin);
        AddFootButton("Done", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnOpen()
    {
        string dataName = PopupHandler.instance.dataName;
        Title.Text = Subject.NameOf(dataName);
        DataDraw(Subject.IsBuilding(dataName) ? Data.GetBuildData(dataName) : Data.GetGuardianData(dataName));
    }

    private void DataDraw(OrderedDictionary<string, double> table)
    {
        // Everything is hidden first, and StatLine.Set shows again just the lines that are used.
        lines.ForEach(line => line.Node.Hide());
        int count = 0;
        foreach (var (key, value) in table)
        {
            // The first entry is written whatever its value. Later ones need a value above 1,
            // since a factor of 1 changes nothing; 1.5 is formatted as 150 with a percent sign.
            if (count == 0)
                Line(count++).Set(Text(key) + ":", Amount(value));
            else if (value > 1)
                Line(count++).Set(Text(key) + ":", key == TapShare ? $"+{Amount(value)}" : $"{Amount(value * 100)}%");
        }

        // Five lines give 5 * 48 + 16 = 256, where the 16 leaves 8 above and 8 below the lines.
        well.Height = count * StatLine.Height + 16;
        Card.Height = TopMargin + well.Height + FootHeight;
    }

    private static string Amount(double value) => GoldStringChanger.GetGoldString(value, disTruncate: true);

    /// <summary>
    /// The index may be at most the pool's size, as a new line is added at the end. The stripe is
    /// made once with the line and so belongs to its position, not to its content.
    /// </summary>
    private StatLine Line(int index)
    {
        if (index < lines.Count)
            return lines[index];

        var line = StatLine.AddTo(well, index);
        if (index % 2 == 0)
            line.Node.Add(new Image(Skin.Tile) { Color = index == 0 ? Palette.Peach : Palette.Cream });
        lines.Add(line);
        return line;
    }
}
