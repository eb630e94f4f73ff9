namespace Tavern.Game.Core;

/// <summary>The advice on healthy play that the Chinese channels require, in its prescribed words, and the publication data of the settings.</summary>
public sealed class HealthNotice : Popup
{
    private const string Heading = "健康游戏忠告";

    /// <summary>What the settings' button to this notice says.</summary>
    public const string ButtonCaption = "健康公告";

    /// <summary>Whether the channel shows the notice at all: it is for the Chinese channels alone.</summary>
    public static bool IsShown => Channel.IsChinese;

    public static string FullText => $"{Heading}\n{Body}";

    private static string Body => string.Join('\n', new[]
    {
        "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。",
        "适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。",
        "游戏内危险动作,请勿模仿!",
        App.Settings.Text("publication.licence"),
        App.Settings.Text("publication.approval"),
    }.Where(line => line.Length > 0));

    protected override void OnLayout()
    {
        BuildFrame(Heading, 680, 620);
        Card.AddImage("cast/Gran_happy", 198, 220).Docked(Anchors.Top, 0, -TopMargin + 10);
        Card.AddWell("Advice", 616, 216).Docked(Anchors.Top, 0, -270).AddLabel(Body, 21, 596, 196);
        AddFootButton("Confirm", Text("Btn_Confirm"), ButtonStyle.Green, Close);
    }
}
