namespace Tavern.Game.Playfield;

/// <summary>Makes its node a locked menu entry, which says so when pressed.</summary>
public sealed class Btn_Guess : Component
{
    public void onTouch() => Toast("Noti_MenuLock");

    protected override void OnLayout() => Node.Add(new Button(onTouch));
}
