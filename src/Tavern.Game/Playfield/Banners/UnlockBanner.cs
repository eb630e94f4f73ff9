/*
 * Builds a band, streaks, an emblem and two lines of text once, with a single tween sequence that
 * carries them across and fades them. StartEvent claims a lane from the hub, shows the node and
 * restarts that sequence, whose completion hides the node again. Being shown is therefore the only
 * running state: it blocks a second start and keeps the lane taken.
 */
namespace Tavern.Game.Playfield;

/// <summary>The band that sweeps across the field to announce someone or something new. It stays hidden in between.</summary>
public abstract class UnlockBanner(string title, string caption, string picture, Color color) : Component
{
    private const float Width = 1000;

    /// <summary>Rushes in, lingers in the middle and rushes out.</summary>
    private static readonly Ease move = new(time =>
    {
        // The seventh power is tiny near the middle, so progress creeps from about 0.486 at time
        // 0.25 to 0.514 at 0.75, while the ends still land on 0 and 1.
        float fromMiddle = 2 * time - 1;
        return 0.5f + 0.02f * fromMiddle + 0.48f * MathF.Pow(fromMiddle, 7);
    });

    private Tween anim = null!;

    public void StartEvent()
    {
        if (Node.IsShown)
            return;

        Hub.bannerLanes.Place(Node, BannerLanes.Lower, () => Node.IsShown);
        Node.Show();
        Node.BringToFront();
        anim.Restart();
    }

    protected override void OnLayout()
    {
        Node.Hidden();
        var band = Node.AddImage("banners/Band", Width, 190).Colored(color).Node;
        band.AddImage("banners/Rail", Width, 22).At(Anchors.Top, 0, 0);
        band.AddImage("banners/Rail", Width, 22).At(Anchors.Bottom, 0, 0);
        var imageObj = Node.AddImage("banners/Streaks", 900, 160).Node;

        var iconPos = Node.Add("Emblem");
        var emblem = iconPos.Add("Halo").At(-214, 0);
        var circle1Pos = emblem.AddImage("effects/Rays", 380, 380).Colored(Palette.BrightGold).Node;
        var circle2Pos = emblem.AddImage("banners/Rosette", 224, 224).Node;
        emblem.AddImage(picture, 156, 156).Named("Picture").At(0, 4);

        var textPos = Node.Add("Words");
        textPos.AddLabel(title, 44, 410, 62).Outlined(Palette.BrightGold).OneLine().At(118, 30);
        textPos.AddLabel(caption, 32, 410, 48).Outlined().OneLine().At(118, -32);

        // Built here but first run by StartEvent. The fade of the band and both turns end at 1.95
        // seconds, and the wait brings the whole to 2 before the node hides.
        anim = Node.Sequence()
            .Insert(0, textPos.MoveXTo(-850, 1.8f).From(850).Ease(move))
            .Insert(0.15f, imageObj.MoveXTo(1200, 1.65f).From(-1200).Ease(move))
            .Insert(0.15f, iconPos.MoveXTo(850, 1.65f).From(-850).Ease(move))
            .Insert(1.65f, band.FadeTo(0, 0.3f).From(1))
            .Insert(1.65f, iconPos.FadeTo(0, 0.15f).From(1))
            .Insert(0, circle1Pos.RotateTo(-240, 1.95f).From(0).Ease(Ease.Linear))
            .Insert(0, circle2Pos.RotateTo(360, 1.95f).From(0).Ease(Ease.Linear))
            .Wait(0.05f)
            .OnComplete(Node.Hide);
    }
}
