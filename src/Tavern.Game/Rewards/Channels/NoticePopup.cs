namespace Tavern.Game.Rewards;

/// <summary>A popup of a channel that is a picture over a few lines of text.</summary>
public abstract class NoticePopup : Popup
{
    /// <summary>Lays the notice out from the texts "…_Title" and "…_Text".</summary>
    protected void BuildNotice(string texts, string icon, Color tint, float height = 540)
    {
        BuildFrame(Text($"{texts}_Title"), 600, height);
        Card.AddShowcase(Art.Get($"icons/{icon}"), 536, 210, tint).Node.Sized(170, 170)
            .Parent!.Docked(Anchors.Top, 0, -TopMargin);
        Card.AddLabel(Text($"{texts}_Text"), 24, 536, 120).Docked(Anchors.Top, 0, -286);
    }
}
