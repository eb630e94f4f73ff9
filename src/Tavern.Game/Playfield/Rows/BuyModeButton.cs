namespace Tavern.Game.Playfield;

/// <summary>The button in a page's header that steps through the buy modes, which all rows share.</summary>
public sealed class BuyModeButton(string captionKey) : Component
{
    public const float Width = 208;

    private Label upgradeBtnText = null!;

    /// <summary>Puts the button at the right end of a header.</summary>
    public static BuyModeButton AddTo(Node header, string captionKey) =>
        header.AddGroup("BuyMode", Width, 66).At(Anchors.Right, -12 - Width / 2, 0).Add(new BuyModeButton(captionKey));

    public void OnChangeState()
    {
        Data.buildBtnGrade = Data.buildBtnGrade == UpgradeBtnGrade.Max ? UpgradeBtnGrade.x1 : Data.buildBtnGrade + 1;
        SetBtnText();
        PlayUi("Btn");
        Data.ChangeBuildBtnEvent(Data.buildBtnGrade);
    }

    protected override void OnLayout() =>
        upgradeBtnText = Node.Add(new TextButton("", ButtonStyle.Cream, OnChangeState)).Caption.OneLine();

    protected override void OnShow() => SetBtnText();

    // The modes go by the same names in every language.
    private void SetBtnText() => upgradeBtnText.Text = $"{Text(captionKey)} {Data.buildBtnGrade}";
}
