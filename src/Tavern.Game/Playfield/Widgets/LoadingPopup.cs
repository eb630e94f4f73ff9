namespace Tavern.Game.Playfield;

/// <summary>Covers the game with a spinning pancake while it waits for the store or the cloud.</summary>
public sealed class LoadingPopup : Component
{
    private Image icon = null!;
    private Tween rotateIcon = null!;

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        icon = Node.AddImage("gold/Gold_00B", 150, 150).At(0, 40);
        Node.AddLabel(Text("LoadingText"), 32, 600, 50).Outlined().At(0, -80);
        rotateIcon = icon.Node.Spin(1.95f);
    }

    protected override void OnShow()
    {
        icon.Sprite = Data.currentGoldB;
        rotateIcon.Restart();
    }
}
