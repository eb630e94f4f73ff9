/*
 * Lays out one poster over the game and reports through closed whether the reward was earned.
 * OnLayout builds the labels and buttons; for a rewarded advertisement CountDown then sets
 * isWatched and reveals the collect button. The close button, the collect button and the back key
 * all go through Leave, so isWatched at that moment decides the answer.
 */
namespace Tavern.LocalServices;

/// <summary>The full-screen advertisement. A rewarded one earns its reward when its countdown has run out.</summary>
internal sealed class HouseAd(Poster poster, Wording wording, bool isRewarded, Action<bool> closed)
    : ModalScreen(Parts.Wood, closed)
{
    private const int Seconds = 5;

    private Label status = null!;
    private Node collect = null!;
    private bool isWatched;

    protected override bool AnswerOnLeaving => isWatched;

    protected override void OnLayout()
    {
        base.OnLayout();
        Node.Rays(1100).At(0, 90).Opacity = 0.3f;
        Node.Caption("Mark", wording["Ad"], 28, 400, 76).FromTopLeft(32, -24);
        Node.CloseButton("AdClose", 76, Leave).At(Anchors.TopRight, -62, -62);

        var card = Node.Card(wording[poster.Key + ".Title"], 660, 660).At(0, 90);
        var scene = card.Picture("Scene", poster.Scene, 592, 388).At(0, 72);
        scene.Add(new Button(() => Answers.Send("didClickAdWithTag")));
        scene.Clips = true;
        scene.Rays(420).At(150, 10);
        scene.Picture("Face", poster.Face, 324, 360).Docked(Anchors.Bottom, -120, 0);
        var ware = scene.Picture("Ware", poster.Ware, 190, 190).At(150, 0);
        ware.Sequence().Then(ware.MoveYTo(20, 0.7f)).Then(ware.MoveYTo(0, 0.7f)).Forever().InRealTime().Play();
        card.Picture("Frame", "ui/Outline", 604, 400).At(0, 72).Get<Image>()!.Color = Parts.Ink;
        card.Text("Line", wording[poster.Key + ".Line"], 32, 580, 150).Node.At(0, -218);

        status = Node.Caption("Status", "", 34, 660, 110);
        status.Node.At(0, -320);
        collect = Node.TextButton("AdCollect", "ui/ButtonGreen", wording["Collect"], 380, Leave).At(0, -440).Hidden();
    }

    /// <summary>
    /// Without a reward, isWatched stays false and the collect button stays hidden.
    /// </summary>
    protected override void OnStart()
    {
        if (isRewarded)
            Run(CountDown());
    }

    /// <summary>
    /// Shows 5 down to 1 for a second each; leaving while 1 still shows answers false. It counts
    /// real seconds because NativeAds suspends the game behind this screen.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        for (int left = Seconds; left > 0; left--)
        {
            status.Text = string.Format(wording["RewardIn"], left);
            yield return Wait.RealSeconds(1);
        }
        // Set before the button appears, so that collecting answers true.
        isWatched = true;
        status.Text = wording["Earned"];
        collect.Show();
    }
}
