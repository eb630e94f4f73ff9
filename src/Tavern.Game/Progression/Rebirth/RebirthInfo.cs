/*
 * Fills one popup from an item name that may belong to the rebirth upgrades or to the shop. OnOpen
 * reads the name, which also forms the keys of the title, flavour and description texts, and looks
 * among the rebirth upgrades first. Shop items go through Describe, and both kinds mostly word
 * their effect with Range, from the first level to the last.
 */
namespace Tavern.Game.Progression;

/// <summary>Explains the rebirth upgrade or shop item that the end layer's dataName names.</summary>
public sealed class RebirthInfo : Popup
{
    public const string PageName = "RebirthInfo";

    private const float IconY = 20;

    private Image iconImage = null!;
    private Node level = null!;
    private Label lvText = null!, contextText = null!, flaverText = null!;

    protected override void OnLayout()
    {
        BuildFrame("", 620, 650);
        var showcase = Card.AddShowcase(556, 230, Palette.Rebirth).Docked(Anchors.Top, 0, -TopMargin);
        iconImage = showcase.AddImage("icons/None", 150, 150);
        level = showcase.AddImage(Skin.Pill, 170, 38).Named("Level").Docked(Anchors.Bottom, 0, 12).Node;
        lvText = level.AddLabel("", 23, 150, 32).Colored(Color.White).OneLine();
        contextText = Card.AddWell("Description", 556, 146).Docked(Anchors.Top, 0, -TopMargin - 244).AddLabel("", 26, 520, 130);
        flaverText = Card.AddLabel("", 22, 556, 60).Colored(Palette.SoftInk).At(Anchors.Bottom, 0, 154);
        AddFootButton("CloseInfo", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnOpen()
    {
        // The opener has to set dataName before it opens the page, since it is read only here.
        string name = EndPopupHandler.instance.dataName;
        Title.Text = Text($"{name}_Name");
        flaverText.Text = Text($"{name}_Flavor");
        // These two wares show no level, and without the pill the icon moves from 20 down to the
        // middle of the showcase.
        level.IsShown = name is not ("S000" or "S001");
        iconImage.Node.Y = level.IsShown ? IconY : 0;
        if (RebirthData.GetEntity(name) is { } item)
        {
            iconImage.Sprite = item.Icon;
            lvText.Text = $"{Data.Lv(DataType.rebirth, name)} / {item.MaxLv}";
            // ValueAt returns finished text, so nothing is formatted here. R007 with a Value of 5
            // and a MaxLv of 10 reads 105 to 150.
            contextText.Text = Range(name, item.ValueAt(1), item.ValueAt(item.MaxLv));
            return;
        }

        // Any name that is not a rebirth upgrade is taken for a shop item.
        var ware = ShopData.Get(name);
        iconImage.Sprite = Data.GetIcon(name);
        lvText.Text = $"{Data.Lv(DataType.shop, name)} / {ware.MaxLv}";
        contextText.Text = Describe(ware);
    }

    private static string Describe(ShopData ware)
    {
        int first = ware.EffectAt(1), last = ware.EffectAt(ware.MaxLv);
        // S000 and S001 show an amount of gold that scales with the income; an income of 0 counts
        // as 1, so a Value of 100 then shows 100 and not 0. For S002 and S003 the last effect is
        // also multiplied by BoosterLvCalc of the top level. S007 and S008 are worded as times,
        // and the others show their plain effects.
        return ware.name switch
        {
            "S000" or "S001" => Text($"{ware.name}_Info",
                GoldStringChanger.GetGoldString((Data.incGold == 0 ? 1 : Data.incGold) * ware.Value).Highlighted()),
            "S002" or "S003" => Range(ware.name, first, Data.BoosterLvCalc(ware.MaxLv) * last),
            "S007" or "S008" => Range(ware.name, GoldStringChanger.GetTimeString(first), GoldStringChanger.GetTimeString(last)),
            _ => Range(ware.name, first, last),
        };
    }

    /// <summary>The description, with the effect at the first level and at the last.</summary>
    private static string Range(string name, object first, object last) =>
        Text($"{name}_Info", Emphasis.Begin + first, last + Emphasis.End);
}
