namespace Tavern.Game.Progression;

/// <summary>The little theatre in which the cast speaks, one line for each touch.</summary>
public abstract partial class TalkWindow : Component
{
    private const float TouchDelay = 0.6f;

    private static readonly Ease Spring = Ease.OutBackBy(2);

    private Tween chaAnim = null!, chaSmallAnim = null!;
    private Tween nameAnim = null!, nameAnimFirst = null!;
    private Tween textAnim = null!, textAnimFirst = null!;
    private Tween nextAnim = null!;

    /// <summary>False for a moment after opening, so that a player who is tapping away does not miss the first line.</summary>
    private bool isTouch;

    /// <summary>A touch anywhere on the screen.</summary>
    public void OnTouch()
    {
        if (isTouch)
            Advance();
    }

    /// <summary>Ends the talk: after its last line, by the skip button or by the back key.</summary>
    public virtual void OnSkip()
    {
        PlayUi("Product");
        DialogHandler.instance.ClosePopup();
    }

    protected override void OnCreate()
    {
        var cha = chaImage.Node;
        chaAnim = cha.Sequence().Then(cha.MoveXTo(0, 0.3f).From(200).Ease(Spring)).With(cha.FadeTo(1, 0.3f).From(0)).InRealTime();
        chaSmallAnim = chaImage.FadeTo(1, 0.1f).From(0.5f).InRealTime();
        nameAnimFirst = Appear(namePlate, 0.1f, Ease.OutCubic, fade: 0.1f).Delay(0.2f);
        nameAnim = Appear(namePlate, 0.1f, Ease.OutCubic, fade: 0.1f);
        textAnimFirst = Appear(textText.Node, 0.2f, Spring, fade: 0.2f).Delay(0.25f);
        textAnim = Appear(textText.Node, 0.3f, Spring, fade: 0.2f);
        nextAnim = nextBtn.Sequence()
            .Then(nextBtn.MoveXTo(10, 0.2f).From(0).Ease(Ease.OutCubic))
            .Then(nextBtn.MoveXTo(0, 0.4f).Ease(Ease.InOutQuad))
            .Wait(1.2f).Forever().InRealTime();
    }

    protected sealed override void OnShow()
    {
        Run(LockTouches());
        Window.ScaleTo(1, 0.2f).From(0.7f).Ease(Ease.OutBack).InRealTime().Play();
        sway.Play();
        Begin();
    }

    protected override void OnHide()
    {
        nextAnim.Pause();
        sway.Pause();
    }

    /// <summary>Presents the first line, each time the window opens.</summary>
    protected abstract void Begin();

    /// <summary>A touch was accepted.</summary>
    protected abstract void Advance();

    protected void SetBackground(string name) => bgImage.Sprite = Art.Get($"story/{name}") ?? Art.Get("story/Yard");

    /// <summary>Shows a portrait, which slides in if it <paramref name="enters"/>. True if it is another picture.</summary>
    protected bool SetImage(string face, bool enters)
    {
        var before = chaImage.Sprite;
        chaImage.Sprite = Art.Get($"cast/{face}") ?? Art.Get("cast/Host_normal");
        chaImage.SetNativeSize();
        if (enters)
            chaAnim.Restart();
        return chaImage.Sprite != before;
    }

    /// <summary>Another character slides in; the same one only changes expression.</summary>
    protected void SetSpeaker(string face, string name, bool isFirst)
    {
        // The pictures of one character share their first four letters.
        bool enters = isFirst || string.CompareOrdinal(chaImage.Sprite?.Name, 0, face, 0, 4) != 0;
        if (SetImage(face, enters) && !enters)
            chaSmallAnim.Restart();

        if (isFirst || name != nameText.Text)
            (isFirst ? nameAnimFirst : nameAnim).Restart();
        SetName(name);
    }

    protected void SetName(string name) => nameText.Text = name;

    /// <summary>Shows a line, and the arrow if a touch leads on from it.</summary>
    protected void SetText(string line, bool isFirst, bool hasArrow = true)
    {
        textText.Text = line;
        (isFirst ? textAnimFirst : textAnim).Restart();
        nextBtn.IsShown = hasArrow;
        nextAnim.Restart();
    }

    private static Sequence Appear(Node node, float seconds, Ease ease, float fade) =>
        node.Sequence().Then(node.ScaleTo(1, seconds).From(0.3f).Ease(ease)).With(node.FadeTo(1, fade).From(0)).InRealTime();

    private IEnumerator<Wait> LockTouches()
    {
        isTouch = false;
        yield return TouchDelay;
        isTouch = true;
    }
}
