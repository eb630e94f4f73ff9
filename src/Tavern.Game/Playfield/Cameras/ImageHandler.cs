namespace Tavern.Game.Playfield;

/// <summary>Scales its canvas by height on tall screens and by width on others, so that its picture covers them.</summary>
public sealed class ImageHandler : Component, IFrameUpdate
{
    // A window, unlike a phone, can change its shape at any time.
    public void OnUpdate(float seconds) =>
        Node.Get<Canvas>()!.Match = Letterbox.ClampRate(App.Host.SafeArea.Size) > Letterbox.TallRate ? 1 : 0;

    protected override void OnCreate() => OnUpdate(0);
}
