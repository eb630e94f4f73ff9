namespace Tavern.Game.Core;

/// <summary>The layer of the story scenes and the rating talk.</summary>
public sealed class DialogHandler : PageLayer<DialogHandler>
{
    public Dialog dialog { get; set; } = null!;

    public ReviewPopup review { get; set; } = null!;

    public override void OpenPopup(string name)
    {
        Hub.isDialogOn = true;
        currnetPopup = name;
        base.OpenPopup(name);
    }

    /// <summary>A story scene or the rating talk comes by itself, even when a press set it off.</summary>
    protected override bool ComesByItself => true;

    /// <summary>The back key.</summary>
    public void OnSkip()
    {
        if (currnetPopup == "Dialog")
            dialog.OnSkip();
        else if (currnetPopup == "Review")
            review.OnSkip();
    }

    protected override void OnClosed()
    {
        Hub.isDialogOn = false;
        Hub.OffDialog();
        Hub.OpenDialog();
    }
}
