namespace Tavern.Game.Core;

/// <summary>The pages of the five tabs, of which one is shown at a time.</summary>
public sealed class UIContents : Component
{
    private static readonly string[] PageNames = ["BuildPage", "GuardianPage", "TreasurePage", "RebirthPage", "ShopPage"];

    public Node this[DataType tab] => Node.Children[(int)tab];

    public void Show(DataType tab)
    {
        ResetContents();
        this[tab].Show();
    }

    public void ResetContents()
    {
        foreach (var page in Node.Children)
            page.Hide();
    }

    protected override void OnLayout()
    {
        foreach (string name in PageNames)
            Node.Add(name).Hidden().Stretched();
    }
}
