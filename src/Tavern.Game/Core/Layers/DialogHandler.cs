namespace Tavern.Game.Core;

/// <summary>The layer of the story scenes and the rating talk.</summary>
public sealed class DialogHandler : PageLayer<DialogHandler>
{
    public override void OpenPopup(string name)
    {
        GameManager.instance.isDialogOn = true;
        currnetPopup = name;
        base.OpenPopup(name);
    }

    /// <summary>The back key.</summary>
    public void OnSkip()
    {
        // CONNECT(Dialog): if (currnetPopup == "Dialog") dialog.OnSkip();

        // CONNECT(ReviewPopup): if (currnetPopup == "Review") review.OnSkip();
    }

    protected override void OnClosed()
    {
        GameManager.instance.isDialogOn = false;
        // CONNECT(GameManager.OffDialog): GameManager.instance.OffDialog(); GameManager.instance.OpenDialog();
    }
}
