/*
 * Shows one of two banners when a fever begins or ends, and keeps them from overlapping. OnLayout
 * builds both hidden, each with its own tween, and Play picks one and restarts it. The tween hides
 * its banner on completion, and only that lets the next Play through.
 */
namespace Tavern.Game.Playfield;

/// <summary>The banners with which a fever begins and ends.</summary>
public sealed class FeverAnim : Component
{
    private Node on = null!, off = null!;
    private Tween onAnim = null!, offAnim = null!;

    /// <summary>Plays one of the two, unless either is still showing.</summary>
    public void Play(bool isFeverOn)
    {
        if (IsShowing())
            return;
        // IsShowing is handed over as a method, not as a result, so it can be asked again while
        // the banner runs.
        Hub.bannerLanes.Place(Node, BannerLanes.Lower, IsShowing);
        (isFeverOn ? on : off).Show();
        (isFeverOn ? onAnim : offAnim).Restart();
    }

    private bool IsShowing() => on.IsShown || off.IsShown;

    protected override void OnLayout()
    {
        on = Node.AddImage("banners/FeverOn", 540, 190).Hidden().Node;
        on.AddIcon("Fever1", 104).At(-204, 12).Node.Rotation = 10;
        on.AddIcon("Fever1", 104).At(204, 12).Node.Rotation = -10;
        on.AddLabel(Text("FeverOn_1"), 25, 300, 34).Outlined().OneLine().At(0, 33);
        on.AddLabel(Text("FeverOn_2"), 46, 316, 62).Outlined(Palette.BrightGold).OneLine().At(0, -14);
        onAnim = Pass(on, 0.5f, hold: 0.4f, Ease.OutBackBy(2), Ease.InBackBy(2));

        off = Node.AddImage("banners/FeverOff", 360, 120).Hidden().Node;
        off.AddLabel(Text("FeverOff"), 30, 250, 44).OneLine().Colored(Color.Hex(0x44618C)).At(0, -8);
        offAnim = Pass(off, 0.7f, hold: 0, Ease.OutCubic, Ease.InCubic);
    }

    /// <summary>
    /// Slides in from 200, rests for the hold and slides on to -200; the opening banner takes 0.5 +
    /// 0.4 + 0.5 = 1.4 seconds.
    /// </summary>
    private static Sequence Pass(Node banner, float seconds, float hold, Ease coming, Ease going) => banner.Sequence()
        .Then(banner.MoveXTo(0, seconds).From(200).Ease(coming))
        .With(banner.FadeTo(1, seconds).From(0).Ease(Ease.OutCubic))
        .Wait(hold)
        .Then(banner.MoveXTo(-200, seconds).Ease(going))
        .With(banner.FadeTo(0, seconds).Ease(Ease.InCubic))
        .OnComplete(banner.Hide);
}
