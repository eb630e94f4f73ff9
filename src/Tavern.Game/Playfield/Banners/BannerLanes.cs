namespace Tavern.Game.Playfield;

/// <summary>
/// The places above the ground where banners cross the yard: a day's result in the upper one, a fever and news of
/// someone or something new in the lower one. A banner that comes while its place is taken goes to the first free one,
/// so banners that come together stack instead of covering each other.
/// </summary>
public sealed class BannerLanes : Component
{
    public const int Upper = 0, Lower = 1;

    // Heights above the ground, far enough apart for a day's record card and the turning rosette of news, the tallest
    // parts of any two neighbours. A third place, over the tabs' header and the top of the page, takes what the other
    // two cannot.
    private static readonly float[] Heights = [428, 148, -92];

    private readonly (Node Place, Node? Holder, Func<bool>? IsShowing)[] lanes =
        new (Node, Node?, Func<bool>?)[Heights.Length];

    /// <summary>Moves a banner that is about to start to its place, or to the first free one if that is taken.</summary>
    /// <param name="isShowing">Whether the banner still shows; its lane stays taken until it does not.</param>
    public void Place(Node banner, int home, Func<bool> isShowing)
    {
        int lane = FreeLane(home, banner);
        lanes[lane] = (lanes[lane].Place, banner, isShowing);
        banner.WorldPosition = lanes[lane].Place.WorldPosition;
    }

    protected override void OnLayout()
    {
        foreach (var (lane, height) in Heights.Index())
            lanes[lane] = (Node.Add($"Lane{lane}").At(Anchors.Bottom, 0, height), null, null);
    }

    private int FreeLane(int home, Node banner)
    {
        foreach (int lane in (int[])[home, .. Enumerable.Range(0, lanes.Length)])
        {
            // A banner that starts again keeps its lane.
            var (_, holder, isShowing) = lanes[lane];
            if (holder == banner || isShowing?.Invoke() != true)
                return lane;
        }

        return home;
    }
}
