namespace Tavern.Game.Playfield;

/// <summary>Hides its node on every channel but "douyin_app".</summary>
public sealed class Btn_AppTagOpen : Component
{
    protected override void OnCreate() => Node.IsShown = Channel.Current == Channel.Douyin;
}
