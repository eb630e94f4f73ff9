namespace Tavern.Game.Playfield;

/// <summary>Closes up the shown buttons of a column from its top slot down.</summary>
public sealed class BtnPosHandler : SceneSingleton<BtnPosHandler>
{
    private Vector2[] slots = [];

    public static BtnPosHandler Instance => instance;

    public void SetPosition()
    {
        foreach (var (slot, button) in Node.Children.Where(child => child.IsShown).Index())
            button.Position = slots[slot];
    }

    protected override void OnCreate() => slots = [.. Node.Children.Select(child => child.Position)];
}
