using System.Globalization;

namespace Tavern.Engine.Widgets;

/// <summary>One line of plain text that the player edits at its end, with an input method if they use one.</summary>
public sealed class TextField(Label label, int maxLength) : Touchable
{
    private string composing = "";
    private bool showsCaret;

    public event Action? EditingBegan;

    /// <summary>The player pressed Enter or went elsewhere.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    public override bool Responds => true;

    public void BeginEditing()
    {
        Keyboard.Focus = this;
        EditingBegan?.Invoke();
        StopRoutines();
        Every(Wait.RealSeconds(0.5), () =>
        {
            showsCaret = !showsCaret;
            Redraw();
        });
    }

    internal override void Click() => BeginEditing();

    internal void Insert(string typed)
    {
        composing = "";
        var text = new StringInfo(Text + string.Concat(typed.Where(character => !char.IsControl(character))));
        Text = text.LengthInTextElements > maxLength ? text.SubstringByTextElements(0, maxLength) : text.String;
    }

    internal void Compose(string text)
    {
        composing = text;
        Redraw();
    }

    internal void Erase()
    {
        if (composing.Length == 0 && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    internal void EndEditing()
    {
        StopRoutines();
        showsCaret = false;
        Insert(composing);
        Submitted?.Invoke(Text);
    }

    protected override void OnLayout() => (label.IsRich, label.Wraps) = (false, false);

    protected override void OnHide()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }

    // A no-break space holds the caret's place, so that centred text does not jump as it blinks.
    private void Redraw() => label.Text = Text + composing + (showsCaret ? "|" : Keyboard.Focus == this ? "\u00A0" : "");
}
