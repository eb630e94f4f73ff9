/*
 * Plays one sequence, built at layout and restarted by Play: a wait of 6.5 seconds beyond the left
 * edge, the slide in, a short hold, the hub's GetReward, and the slide out that hides the node.
 * Cancel halts it and slides the banner out by itself.
 */
namespace Tavern.Game.Rewards;

/// <summary>The banner that slides in to collect a flying reward for an owner of the delivery package.</summary>
public sealed class RewardAutoBanner : Component
{
    private const float Outside = -550, Inside = -20;

    private Tween collect = null!;

    public void Play()
    {
        Node.Show();
        collect.Restart();
    }

    /// <summary>The player was quicker.</summary>
    public void Cancel()
    {
        PlayUi("SkillOff");
        // Halted before its GetReward step, the sequence cannot pay for a gift the player is
        // taking by hand.
        collect.Pause();
        SlideOut().Play();
    }

    protected override void OnLayout()
    {
        Node.Sized(500, 112).Docked(Anchors.BottomLeft, Outside, 60).Add(new Image(Skin.CardGold));
        Node.AddImage("effects/Glow", 190, 190).Colored(Palette.BrightGold).At(Anchors.Left, 104, 14);
        Node.AddImage("spirits/MountainSpirit", 150, 150).At(Anchors.Left, 104, 24);
        Node.AddLeftLabel(Text("ADP_Title"), 34, 220, 186, 20).Colored(Palette.Red);
        Node.AddLeftLabel(Text("RewardAuto_Title"), 22, 220, 186, -22);
        Node.AddIcon("Gift", 76).At(Anchors.Right, -52, 0);

        collect = Node.Sequence()
            .Wait(6.5f)
            .Call(() => PlayUi("SkillOn"))
            .Then(Node.MoveXTo(Inside, 0.5f).From(Outside).Ease(Ease.OutBack))
            .Wait(0.5f)
            .Call(() => Hub.GetReward())
            .Then(SlideOut().OnStart(() => PlayUi("SkillOff")));
    }

    /// <summary>
    /// Makes a new tween at each call, as one belongs to the sequence and Cancel plays another
    /// alone.
    /// </summary>
    private ValueTween SlideOut() => Node.MoveXTo(Outside, 0.3f).Ease(Ease.InCubic).OnComplete(Node.Hide);
}
