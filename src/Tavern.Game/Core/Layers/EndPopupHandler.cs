namespace Tavern.Game.Core;

/// <summary>The layer of the topmost popups: confirmations and details.</summary>
public sealed class EndPopupHandler : PageLayer<EndPopupHandler>
{
    private const string TiktokPopup = "QV_TiktokPurchase";

    public override void OpenPopup(string name)
    {
        currnetPopup = name;
        base.OpenPopup(name);
    }

    /// <summary>Opens the one popup of this layer that may stand over another.</summary>
    public void OpenTiktokPopup() => OpenPopup(TiktokPopup);

    /// <summary>Closes the layer, or only the popup that stands over another.</summary>
    public override void ClosePopup()
    {
        bool isStacked = currnetPopup == TiktokPopup && Node.Children.Count(child => child.IsShown) > 2;
        if (isStacked && FindPage(TiktokPopup) is { IsShown: true } popup)
            popup.Hide();
        else
            Close();
    }

    public void Close() => base.ClosePopup();
}
