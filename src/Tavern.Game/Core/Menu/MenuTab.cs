/*
 * Lays out a tab as a locked picture and a working button, the button holding the selected and
 * unselected looks. UIBtn switches between them through IsOpen and IsSelected, which only show and
 * hide nodes and do not consult each other. OnLayout must have made the nodes before either is
 * set.
 */
namespace Tavern.Game.Core;

/// <summary>One tab of the bottom menu in its three looks: locked, unselected and selected.</summary>
public sealed class MenuTab(string icon, string captionKey, Action onClick) : Component
{
    public const float Width = 142;
    public const float Height = 92;

    private Node locked = null!;
    private Node on = null!;
    private Node off = null!;

    /// <summary>The working button, selected or not.</summary>
    public Node Button { get; private set; } = null!;

    /// <summary>The icon of the unselected look.</summary>
    public Node OffIcon { get; private set; } = null!;

    public Node RedDot { get; private set; } = null!;

    public bool IsOpen { set => (Button.IsShown, locked.IsShown) = (value, !value); }

    public bool IsSelected
    {
        set
        {
            (on.IsShown, off.IsShown) = (value, !value);
            // Only the selected look is animated: it starts at 1.15 and shrinks to 1 in a quarter
            // of a second.
            if (value)
                on.ScaleTo(1, 0.25f).From(1.15f).Ease(Ease.InSine).Play();
        }
    }

    protected override void OnLayout()
    {
        locked = Node.AddImage("ui/TabLocked", Width, Height).Named($"{Node.Name}Locked").Hidden().Node;
        locked.AddIcon(icon, 60).Colored(Palette.Wood.WithAlpha(0.6f)).At(-4, 0);
        locked.AddIcon("Lock", 34).At(22, -18);
        locked.Add<Btn_Guess>();

        Button = Node.AddGroup($"{Node.Name}Tab", Width, Height);
        Button.Add(new Button(onClick));

        off = Button.AddImage("ui/TabOff", Width, Height).Node;
        off.AddLabel(Text(captionKey), 21, Width - 16, 28).Colored(Palette.Cream).OneLine().At(0, -29);
        OffIcon = off.AddIcon(icon, 54).At(0, 12).Node;

        // At 112 it is 20 taller than the other looks; docked to the bottom, it rises above the
        // row by that much.
        on = Button.AddImage("ui/TabOn", Width, Height + 20).Docked(Anchors.Bottom).Hidden().Node;
        on.AddLabel(Text(captionKey), 23, Width - 16, 30).OneLine().At(0, -36);
        on.AddIcon(icon, 68).At(0, 15);

        // Hangs on the button rather than on one look, so it stays through a change of selection
        // and vanishes while the tab is locked.
        RedDot = Button.AddRedDot().At(-18, -10);
    }
}
