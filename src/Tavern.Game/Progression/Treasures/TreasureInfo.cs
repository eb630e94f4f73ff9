/*
 * Presents one treasure, chosen by name through the shared popup handler. Open stores the name and
 * then opens the page, and OnOpen reads it back, looks up the treasure and fills the widgets that
 * OnLayout made. The same widgets serve whichever treasure comes next.
 */
namespace Tavern.Game.Progression;

/// <summary>The details of one treasure: its picture, what it multiplies, and its flavour line.</summary>
public sealed class TreasureInfo : Popup
{
    public const string PageName = "TresureInfo";

    private const float InnerWidth = 536;

    private IconCell cell = null!;
    private Label effectText = null!, flavorText = null!;
    private TreasureData treasureData = null!;

    /// <summary>What closing does instead, where the panel is part of another page.</summary>
    public Action? Closing { get; set; }

    public static void Open(string name)
    {
        // Must be set before the page opens, because OnOpen takes the treasure from it.
        PopupHandler.instance.dataName = name;
        EndPopupHandler.instance.OpenPopup(PageName);
    }

    /// <summary>
    /// Closing is looked up at each call, so it may be set after the foot button was wired to this
    /// method.
    /// </summary>
    public override void Close() => (Closing ?? base.Close)();

    /// <summary>
    /// Needs treasureData, which OnOpen sets first.
    /// </summary>
    public void SetEffectText()
    {
        // The order of the cases matters: EALL also begins with E and would otherwise be taken for
        // a single building. An ID such as E001 gives the key E001_Name, and one that matches no
        // earlier case is looked up as Guardian_ plus the ID.
        string effect = treasureData.TargetID switch
        {
            "EALL" => Text("T_Effect_EALL"),
            "GALL" => Text("T_Effect_GALL"),
            "Life" => $"[{Text("Guardian_Life")}] {Text("T_Effect_Life")}",
            ['E', ..] and var building => $"[{Text($"{building}_Name")}] {Text("T_Effect_Build")}",
            var guardian => $"[{Text($"Guardian_{guardian}")}] {Text("T_Effect_Guardian")}",
        };
        effectText.Text = $"{effect} {Captions.Times(treasureData.Value)}";
    }

    protected override void OnLayout()
    {
        // The title stays empty until OnOpen knows the treasure.
        BuildFrame("", 600, 650);
        var showcase = Card.AddShowcase(InnerWidth, 250, Palette.Peach).Docked(Anchors.Top, 0, -TopMargin);
        cell = showcase.AddIconCell(210);
        showcase.AddParticles(Sparkles.Shimmer with { Area = new(340, 170) }).Rate = 6;
        effectText = Card.AddImage(Skin.CardGold, InnerWidth, 92).Docked(Anchors.Top, 0, -328).Node
            .AddLabel("", 26, InnerWidth - 36, 72);
        flavorText = Card.AddLabel("", 24, InnerWidth - 20, 88).Colored(Palette.SoftInk).Docked(Anchors.Top, 0, -432);
        AddFootButton("CloseButton", Text("Btn_Close"), ButtonStyle.Cream, Close);
    }

    protected override void OnOpen()
    {
        treasureData = TreasureData.Get(PopupHandler.instance.dataName);
        cell.SetTreasure(treasureData.name);
        Title.Text = Text(treasureData.name);
        flavorText.Text = $"\"{Text($"F_{treasureData.name}")}\"";
        SetEffectText();
    }
}
