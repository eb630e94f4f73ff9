namespace Tavern.Game.Core;

// The play field: the scenery and all that happens in it.
public sealed partial class MainScene
{
    partial void AddField()
    {
        AddScenery();
    }
}
