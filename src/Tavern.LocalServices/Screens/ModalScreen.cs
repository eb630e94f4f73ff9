namespace Tavern.LocalServices;

/// <summary>A screen that takes every press and the back key until it closes with a yes or a no.</summary>
internal abstract class ModalScreen(Color backdrop, Action<bool> closed) : Component
{
    /// <summary>What the back key and the close button answer.</summary>
    protected virtual bool AnswerOnLeaving => false;

    protected override void OnLayout()
    {
        Node.Stretched().Add(new Solid(backdrop));
        Node.Add(new Touchable { IsSheet = true, ComesByItself = true });
    }

    protected override void OnShow() => Keyboard.OverlayBackPressed += Leave;

    protected override void OnHide() => Keyboard.OverlayBackPressed -= Leave;

    protected void Leave() => Close(AnswerOnLeaving);

    protected void Close(bool answer)
    {
        Node.Destroy();
        closed(answer);
    }
}
