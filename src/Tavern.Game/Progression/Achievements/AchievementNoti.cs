/*
 * Queues the names of reached steps and shows them through a single toast that is built once and
 * reused. SetNoti starts the animation only when it is idle; after that, each run's end calls
 * CheckRestart, which takes the next name or hides the toast.
 */
namespace Tavern.Game.Progression;

/// <summary>The toast of a reached achievement step. Several play one after another.</summary>
public sealed class AchievementNoti : Component
{
    private const float Travel = 100, GlowTravel = 160;

    private readonly Queue<string> notiText = [];
    private Node bgPos = null!;
    private IconCell cell = null!;
    private Label context = null!;
    private Tween anim = null!;

    public void SetNoti(string id)
    {
        // Until the data is set up, the report is put off by a quarter of a second, as often as
        // needed.
        if (!Data.isSetOn)
        {
            After(0.25, () => SetNoti(id));
            return;
        }

        notiText.Enqueue(id);
        // While a toast plays, its OnComplete picks up the new name; restarting here would cut it
        // short.
        if (!anim.IsPlaying)
            CheckRestart();
    }

    protected override void OnLayout()
    {
        bgPos = Node.AddImage(Skin.CardGold, 470, 112).Named("AchievementToast").Hidden().Node;
        cell = bgPos.AddIconCell(92).At(Anchors.Left, 58, 0);
        bgPos.AddLeftLabel(Text("Ach_NotiText"), 22, 290, 114, 22).Colored(Palette.Red);
        context = bgPos.AddLeftLabel("", 30, 340, 114, -16);
        bgPos.AddIcon("Trophy", 64).At(Anchors.TopRight, -26, -14).Node.Rotation = -14;

        var window = cell.Node.AddGroup("Shine", 76, 76);
        window.Clips = true;
        var glowIcon = window.AddImage(Skin.Round, 150, 26).Colored(Color.White.WithAlpha(0.7f)).Node;
        glowIcon.Rotation = -25;

        // One run lasts 0.5 + 1 + 0.5 = 2 seconds. The glow crosses the icon from 0.4 to 1.4, so
        // it is done before the toast leaves at 1.5.
        anim = Node.Sequence()
            .Then(bgPos.MoveYTo(0, 0.5f).From(-Travel).Ease(Ease.OutBack))
            .With(bgPos.FadeTo(1, 0.4f).From(0))
            .With(bgPos.ScaleYTo(1, 0.3f).From(1.4f))
            .Wait(1)
            .Then(bgPos.MoveYTo(Travel, 0.5f).Ease(Ease.InBack))
            .With(bgPos.FadeTo(0, 0.4f).Ease(Ease.InQuad))
            .Insert(0.4f, glowIcon.MoveYTo(GlowTravel / 2, 1).From(-GlowTravel / 2).Ease(Ease.InOutExpo))
            .OnComplete(CheckRestart);
    }

    private void CheckRestart()
    {
        // An empty queue yields a null id, which hides the toast and ends the chain.
        bgPos.IsShown = notiText.TryDequeue(out string? id);
        if (id is null)
            return;

        cell.Set(AchieveData.Get(id));
        context.Text = Text(id);
        anim.Restart();
        PlayUi("GetAchieve");
    }
}
