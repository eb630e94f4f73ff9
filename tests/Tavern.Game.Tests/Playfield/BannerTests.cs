/*
 * Plays banners in scripted sequences and checks that those on show together do not overlap, and
 * that a banner alone afterwards sits where it sat before. Start triggers a banner, Covered
 * measures what the visible ones take up on screen, and AssertApart compares those areas pair by
 * pair. The resting height is read before the script and again after it, both times through Start,
 * so that both readings fall at the same moment of the animation.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

public sealed class BannerTests
{
    /// <summary>The banners of a day, a fever and news of something new, each started after the pause given.</summary>
    [Theory]
    [InlineData("victory 0.5 hunter", "540x960")]
    [InlineData("victory 0.5 hunter", "460x1058")]
    [InlineData("victory 0.5 hunter", "1280x720")]
    [InlineData("unlock 0.5 victory", "540x960")]
    [InlineData("fever 0.2 victory", "540x960")]
    [InlineData("fever 0 unlock 0 victory", "1280x720")]
    [InlineData("hunter 0.2 boss", "540x960")]
    [InlineData("boss 1.7 unlock", "540x960")]
    [InlineData("unlock 0.3 hunter 0.3 fever", "460x1058")]
    public void BannersThatComeTogetherStackAndOneAloneKeepsItsPlace(string script, string size)
    {
        using var game = Driver.InMidGame(options: new PlayOptions().With("size", size));
        game.Wait(1);
        Start(game, "unlock");
        float home = Covered().Single().Value.Y;
        game.Until(() => Covered().Count == 0, limit: 5);
        game.Wait(0.5);

        // Words alternate between a banner and the pause after it. "victory 0.5 hunter" starts
        // victory, checks for 0.5 seconds, starts hunter, and gives that last one 2.5 seconds
        // because no number follows it.
        string[] steps = script.Split(' ');
        for (int step = 0; step < steps.Length; step += 2)
        {
            Start(game, steps[step]);
            double pause = step + 1 < steps.Length ? double.Parse(steps[step + 1], CultureInfo.InvariantCulture) : 2.5;
            for (double waited = 0; waited < pause; waited += 0.05)
            {
                // Checking every 0.05 seconds catches an overlap that lasts only while the banners
                // move. A pause of 0 skips the checks, though Start itself still lets 0.1 seconds
                // pass.
                AssertApart(Covered());
                game.Wait(0.05);
            }
        }

        game.Until(() => Covered().Count == 0, limit: 5);
        game.Wait(0.5);
        Start(game, "unlock");
        Assert.Equal(home, Covered().Single().Value.Y);
    }

    private static void Start(Driver game, string banner)
    {
        switch (banner)
        {
            case "victory": Hub.resultScript.StartAnim(isBoss: false); break;
            case "boss": Hub.resultScript.StartAnim(isBoss: true); break;
            case "fever": Hub.feverAnim.Play(isFeverOn: true); break;
            case "unlock": ((UnlockableRow)Hub.buildHandler["E006"]).OpenEvent(); break;
            // Every word without a case of its own lands here; in the scripts that is only
            // "hunter".
            default: game.Find("Banners").Add("Hunter2Banner").Add(new GetEffectHunter("Hunter2")).StartEvent(); break;
        }

        game.Wait(0.1);
    }

    private static void AssertApart(Dictionary<string, Rect> covered)
    {
        foreach (var (name, rect) in covered)
        {
            foreach (var (other, otherRect) in covered)
                Assert.True(name == other || rect.Intersect(otherRect).IsEmpty, $"{name} {rect} covers {other} {otherRect}.");
        }
    }

    /// <summary>What each banner on show covers, less the glow about it.</summary>
    private static Dictionary<string, Rect> Covered()
    {
        string[] glows = ["Rays", "Streaks", "Glow", "RecordGlow"];
        var covered = new Dictionary<string, Rect>();
        foreach (var banner in Stage.Root.Descendants().Where(IsBanner))
        {
            // Images less than half opaque do not count, so a banner that has nearly faded out
            // drops from the result and an empty dictionary means that the place is free.
            var rect = banner.Descendants()
                .Where(node => node.IsActive && Opacity(node) >= 0.5f && node.Get<Image>() is { Sprite: { } sprite } && !glows.Contains(sprite.Name))
                .Select(Upright)
                .Aggregate(default(Rect), (all, one) => all.Union(one));
            if (!rect.IsEmpty)
                covered[banner.Name] = rect;
        }
        return covered;
    }

    private static bool IsBanner(Node node) =>
        node.Get<ResultAnim>() != null || node.Get<FeverAnim>() != null || node.Get<UnlockBanner>() != null;

    /// <summary>What turns in a banner is round, and covers no more turned than upright.</summary>
    private static Rect Upright(Node node)
    {
        float turned = node.Rotation;
        // The node belongs to the running game, so its rotation is set to zero just for the
        // measurement and put back before returning.
        node.Rotation = 0;
        var rect = HitTest.ScreenRect(node);
        node.Rotation = turned;
        return rect;
    }

    /// <summary>
    /// Multiplies the opacities up to the root: a node at 0.8 in a parent at 0.6 comes to 0.48 and
    /// is no longer counted as covering anything.
    /// </summary>
    private static float Opacity(Node node) => node.Opacity * (node.Parent is { } parent ? Opacity(parent) : 1);
}
