namespace Tavern.Game.Core;

/// <summary>Stacks its children down from the top left corner, and leaves no gap for those that are still to come.</summary>
public sealed class CornerColumn : Component, IFrameUpdate
{
    private const float Top = 16, Gap = 7;

    public void OnUpdate(float seconds)
    {
        float y = -Top;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            child.Position = new(SideSlot.Edge + child.Width / 2, y - child.Height / 2);
            if (child.IsShown)
                y -= child.Height + Gap;
        }
    }

    protected override void OnLayout() => Node.At(Anchors.TopLeft, 0, 0);

    protected override void OnStart() => OnUpdate(0);
}
