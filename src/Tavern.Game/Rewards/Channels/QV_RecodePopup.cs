/*
 * Offers, over the "Record" texts, to close or to share through the hub, whose OnVideoShared
 * closes the popups only after a successful share.
 */
namespace Tavern.Game.Rewards;

/// <summary>Offers to share the recording that has just ended.</summary>
public sealed class QV_RecodePopup : NoticePopup
{
    public const string PageName = "QV_Record";

    protected override void OnLayout()
    {
        BuildNotice("Record", "Record", Palette.Water);
        AddFootButton("KeepVideo", Text("Btn_Close"), ButtonStyle.Cream, Close, side: -1);
        AddFootButton("ShareVideo", Text("Record_Share"), ButtonStyle.Green, () => Hub.OnTiktokVideoShare(), side: 1)
            .WithIcon("Share");
    }
}
