namespace Tavern.Game.Core;

/// <summary>Keeps the title centred between bars on a screen that is too tall or too wide for it.</summary>
public sealed class TitleCameraSet(Camera mainCamera) : Component
{
    public void OffCamera() => StopRoutines();

    protected override void OnShow() => Every(0.1, Fit);

    private void Fit() => mainCamera.Viewport = Letterbox.Viewport(Letterbox.ClampRate(App.Host.ScreenSize), lowerBarDivisor: 2);
}
