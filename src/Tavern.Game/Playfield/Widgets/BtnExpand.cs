/*
 * Toggles a row of child nodes through SetBtn, which both a touch and the five-second timer call.
 * The children's resting places are read once at creation, before any slide moves them.
 */
namespace Tavern.Game.Playfield;

/// <summary>Slides its node's children out from behind a toggle, and takes them back after a while.</summary>
public sealed class BtnExpand(Image icon, Sprite? closedIcon, Sprite? openIcon) : Component
{
    /// <summary>
    /// Matched to the children by index, so their number and order must stay as they were at
    /// creation.
    /// </summary>
    private float[] restX = [];

    public bool IsOpen { get; private set; }

    public void OnTouch()
    {
        PlayUi("Btn");
        SetBtn();
    }

    public void SetBtn()
    {
        IsOpen = !IsOpen;
        icon.Sprite = IsOpen ? openIcon : closedIcon;
        // Drops a timer left from an earlier opening, which would otherwise close a reopened row
        // too soon.
        StopRoutines();
        foreach (var (i, child) in Node.Children.Index())
        {
            child.IsShown = IsOpen;
            if (IsOpen)
                child.MoveXTo(restX[i], 0.3f + 0.05f * i).From(0).Ease(Ease.OutCubic).Play();
        }

        if (IsOpen)
            Run(AutoClose());
    }

    protected override void OnCreate()
    {
        restX = [.. Node.Children.Select(child => child.Hidden().X)];
        icon.Sprite = closedIcon;
    }

    private IEnumerator<Wait> AutoClose()
    {
        yield return 5;
        SetBtn();
    }
}
