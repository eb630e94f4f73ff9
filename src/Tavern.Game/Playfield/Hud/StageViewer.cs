namespace Tavern.Game.Playfield;

/// <summary>The pennant with the number of the day, which the next day's pushes aside.</summary>
public sealed class StageViewer : Component
{
    private const float SlideSeconds = 0.5f, FadeSeconds = 0.45f;

    private Node today = null!, tomorrow = null!;
    private Label todayText = null!, tomorrowText = null!;
    private Particles particle = null!;
    private Tween change = null!;
    private int _currentStage;

    /// <summary>Shows the current day: at once if it is the first, else by sliding it in.</summary>
    public void Set(bool isFirst)
    {
        tomorrowText.Text = Captions.Day(Data.stageNum);
        if (isFirst)
        {
            _currentStage = Data.stageNum;
            SwitchDay();
            change.Rewind();
        }
        else
        {
            tomorrow.Show();
            change.Restart();
        }
    }

    protected override void OnLayout()
    {
        (today, todayText) = AddCard("Today");
        (tomorrow, tomorrowText) = AddCard("Tomorrow");
        particle = Node.AddParticles(Sparkles.Stars with { Area = new(140, 20), Count = 16 }, Palette.BrightGold);

        const float unit = Layer.ArtUnitsPerWorldUnit;
        change = Node.Sequence()
            .Then(today.MoveXTo(-0.4f * unit, SlideSeconds).From(0))
            .With(today.ScaleTo(0.7f, FadeSeconds).From(1))
            .With(today.FadeTo(0, FadeSeconds).From(1))
            .With(tomorrow.MoveXTo(0, SlideSeconds).From(1.2f * unit))
            .With(tomorrow.ScaleTo(1, FadeSeconds).From(0.7f))
            .With(tomorrow.FadeTo(1, FadeSeconds).From(0))
            .Call(SwitchDay)
            .Wait(0.05f)
            .OnComplete(StartAnim);
    }

    protected override void OnStart() => Set(isFirst: true);

    private (Node, Label) AddCard(string name)
    {
        var card = Node.AddImage(Skin.Pennant, 190, 44).Named(name).Node;
        return (card, card.AddLabel("", 28, 140, 36).Colored(Color.White).OneLine().At(0, 1));
    }

    /// <summary>The two cards look alike, so the one that left takes the place and the text of the one that came.</summary>
    private void SwitchDay()
    {
        tomorrow.Hide();
        todayText.Text = tomorrowText.Text;
        (today.X, today.Scale, today.Opacity) = (0, Vector2.One, 1);
    }

    private void StartAnim()
    {
        if (Data.stageNum != _currentStage + 1)
            particle.Play();
        _currentStage = Data.stageNum;
    }
}
