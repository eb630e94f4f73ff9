namespace Tavern.Game.Core;

/// <summary>One layer of pages: the children of its node, opened by name over child 0, the backdrop. There is no stack.</summary>
public abstract class PageLayer<TLayer> : SceneSingleton<TLayer>, IPageLayer where TLayer : PageLayer<TLayer>
{
    /// <summary>The name of the page shown last; empty while the layer is closed.</summary>
    public string currnetPopup = "";

    /// <summary>The subject of the page that is about to open, usually a row name.</summary>
    public string dataName = "";

    protected virtual bool HasBackdrop => true;

    /// <summary>The pages come by themselves even when a press opens them, as story scenes do.</summary>
    protected virtual bool ComesByItself => false;

    public bool IsOn() => Node.Children is [{ IsShown: true }, ..];

    public virtual void OpenPopup(string name)
    {
        if (HasBackdrop)
            Node.Children[0].Show();

        if (FindPage(name) is { } page)
        {
            // Named before it shows, since showing may already rename or close it.
            currnetPopup = name;
            page.Show();
            TapGuard.Arrived(page, ComesByItself);
            PlayUi("PopupOn");
        }
        else
        {
            Log.Warning($"{typeof(TLayer).Name} has no page \"{name}\".");
        }
        Hub.SetPageState();
    }

    /// <summary>Closes every page of the layer.</summary>
    public virtual void ClosePopup()
    {
        HideAll();
        TapGuard.Uncovered(Node);
        Hub.SetPageState();
        OnClosed();
        PlayUi("PopupOff");
    }

    protected override void OnCreate() => HideAll();

    protected virtual void OnClosed()
    {
    }

    protected Node? FindPage(string name) => Node.Children.FirstOrDefault(child => child.Name == name);

    private void HideAll()
    {
        currnetPopup = "";
        foreach (var child in Node.Children.Where(child => child.IsShown).ToList())
            child.Hide();
    }
}
