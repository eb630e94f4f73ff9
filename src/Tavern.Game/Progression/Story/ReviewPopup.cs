/*
 * Runs a short talk from the Script table, keyed by step number. SetDialog shows a step and keeps
 * its number in nowCount; Advance moves on from plain lines and OnChoose from questions, and both
 * pass the following step back to SetDialog. A number that is not in the table ends the talk
 * through OnSkip.
 */
namespace Tavern.Game.Progression;

/// <summary>Bau asks whether the player likes the game and, after two yeses, the store is asked for a rating.</summary>
public sealed class ReviewPopup : TalkWindow
{
    /// <summary>
    /// Must not become a key of Script, because the talk ends when the lookup of this number fails.
    /// </summary>
    private const int End = 100;
    private const int RatingQuestion = 6;
    private const string Plain = "G001_normal", Smile = "G001_happy", Surprised = "G001_shock", Sad = "G001_sad";

    /// <summary>
    /// A no at step 3 leads to 10 and 11, a no at the rating question to 20 and 21, and each path
    /// closes with End. Another target without an entry would end the talk early.
    /// </summary>
    private static readonly Dictionary<int, Step> Script = new()
    {
        [0] = new(Smile, "Review_1", Next: 1),
        [1] = new(Plain, "Review_2", Next: 2),
        [2] = new(Plain, "Review_3", Next: 3),
        [3] = new(Surprised, "Review_4", Next: 4, IfNo: 10),
        [4] = new(Smile, "Review_5", Next: 5),
        [5] = new(Plain, "Review_6", Next: RatingQuestion),
        [RatingQuestion] = new(Plain, "Review_7", Next: 7, IfNo: 20),
        [7] = new(Smile, "Review_8", Next: End),
        [10] = new(Sad, "Review_9", Next: 11),
        [11] = new(Smile, "Review_10", Next: End),
        [20] = new(Sad, "Review_11", Next: 21),
        [21] = new(Smile, "Review_12", Next: End),
    };

    private Node answers = null!;
    private TextButton yesBtn = null!, noBtn = null!;
    private Tween appearBtn = null!;
    private int nowCount;

    public void OnChoose(bool isYes)
    {
        // Matches only a step that has an IfNo, so an answer that arrives during a plain line is
        // ignored.
        if (Script[nowCount] is not { IfNo: { } ifNo } question)
            return;

        // Has to come before SetDialog, which moves nowCount on to the next step.
        if (isYes && nowCount == RatingQuestion)
            SystemServices.RequestRating();
        SetDialog(isYes ? question.Next : ifNo);
    }

    protected override void OnLayout()
    {
        base.OnLayout();
        answers = Window.Add("Answers").At(Anchors.Bottom, 0, -54);
        noBtn = answers.AddButton("No", "", ButtonStyle.Cream, 310, 84, () => OnChoose(false)).At(-165, 0);
        yesBtn = answers.AddButton("Yes", "", ButtonStyle.Green, 310, 84, () => OnChoose(true)).At(165, 0);
        appearBtn = answers.Sequence()
            .Insert(0.1f, yesBtn.Node.ScaleTo(1, 0.4f).From(0).Ease(Ease.OutBack))
            .Insert(0.2f, noBtn.Node.ScaleTo(1, 0.4f).From(0).Ease(Ease.OutBack));
    }

    protected override void Begin()
    {
        // Set at the start, so it holds even if the player skips the talk.
        Data.isRequestReview = true;
        SetBackground("Yard");
        SetName(Text("Guardian_G001"));
        SetDialog(0);
    }

    protected override void Advance()
    {
        // A question waits for one of its buttons. Without this, a tap would follow Next and count
        // as a yes.
        if (answers.IsShown)
            return;

        PlayUi("Product");
        SetDialog(Script[nowCount].Next);
    }

    private void SetDialog(int step)
    {
        if (!Script.TryGetValue(step, out var line))
        {
            OnSkip();
            return;
        }

        nowCount = step;
        answers.IsShown = line.IfNo != null;
        // The face enters at steps 0 and 1 only; later steps just swap the picture.
        SetImage(line.Face, enters: step <= 1);
        SetText(Text(line.Key), isFirst: step == 0, hasArrow: !answers.IsShown);
        if (!answers.IsShown)
            return;

        // The answers' keys derive from the question's: Review_4 gives Review_4_Yes and
        // Review_4_No.
        yesBtn.Caption.Text = Text($"{line.Key}_Yes");
        noBtn.Caption.Text = Text($"{line.Key}_No");
        appearBtn.Restart();
    }

    /// <summary>One line. With <paramref name="IfNo"/> it is a question, and <paramref name="Next"/> follows a yes.</summary>
    private sealed record Step(string Face, string Key, int Next, int? IfNo = null);
}
