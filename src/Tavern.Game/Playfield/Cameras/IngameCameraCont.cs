/*
 * Derives the viewport, resting position and zoom from the safe area, then applies them through
 * Frame. The layout runs on creation, on leaving profile mode and when a check every 0.35 seconds
 * finds a new screen size. SetMove swings away from that resting view and back to it.
 */
namespace Tavern.Game.Playfield;

/// <summary>Fits the game and interface cameras to the screen, and swings the game camera to present new scenery.</summary>
public sealed class IngameCameraCont(Camera gameCamera, Camera uiCamera) : Component
{
    private Vector2 screen;
    private Vector2 gameCameraPos;
    private float baseCameraSize;
    private bool isMoving;
    private bool isProfileMode;

    /// <summary>Raised after every layout.</summary>
    public static event Action? changedCamera;

    public Camera GameCamera => gameCamera;

    public float ScreenRate { get; private set; }

    /// <summary>How far the view is lowered on a tall screen, in world units.</summary>
    public float Lowering => -gameCameraPos.Y;

    public void ChangeCamera()
    {
        screen = App.Host.SafeArea.Size;
        ScreenRate = Letterbox.ClampRate(screen);
        uiCamera.Viewport = gameCamera.Viewport = Letterbox.Viewport(ScreenRate, lowerBarDivisor: 1.8f);

        bool isTall = ScreenRate > Letterbox.TallRate;
        // Beyond TallRate the camera sinks by 1.5 times the excess, so a rate 0.1 above it gives a
        // Y of -0.15.
        gameCameraPos = new(0, isTall ? (Letterbox.TallRate - ScreenRate) * 1.5f : 0);
        baseCameraSize = isTall ? ScreenRate * 2.81f : 5;
        Frame(gameCameraPos, baseCameraSize);
        changedCamera?.Invoke();
    }

    public void SetMove(float x, float y)
    {
        if (isMoving || isProfileMode)
            return;

        // Runs from 0 at a rate of 1.34 to 1 at 1.775, which raises the sideways factor from 0.98
        // to 1.72.
        float tallness = Math.Clamp((ScreenRate - 1.34f) / 0.435f, 0, 1);
        isMoving = true;
        Hub.SetFeverBG(false);
        Node.KillTweens();
        // isMoving clears once the hold ends, so a new swing may interrupt the return. It then
        // zooms from the camera's current size, and its own completion turns the fever background
        // back on.
        Node.Sequence()
            .Then(Node.MoveTo(x * (0.98f + 0.74f * tallness), gameCameraPos.Y + y, 0.5f).Ease(Ease.OutQuint))
            .With(Zoom(gameCamera.Size, 0.8f * baseCameraSize))
            .Wait(0.5f)
            .Call(() => isMoving = false)
            .Then(Node.MoveTo(gameCameraPos, 0.5f).Ease(Ease.OutQuint))
            .With(Zoom(0.8f * baseCameraSize, baseCameraSize))
            .OnComplete(() => Hub.SetFeverBG(true))
            .Play();
    }

    public void SetProfileCamera(bool isOn)
    {
        isProfileMode = isOn;
        if (isOn)
            Frame(Vector2.Zero, baseCameraSize + 0.75f);
        else
            ChangeCamera();
    }

    protected override void OnCreate() => ChangeCamera();

    protected override void OnShow() => Every(0.35, CheckCamera);

    /// <summary>
    /// The event is static, so its subscribers would otherwise outlive this component.
    /// </summary>
    protected override void OnDestroy() => changedCamera = null;

    private void CheckCamera()
    {
        // Profile mode keeps its own framing; a resize during it is picked up by the layout that
        // runs on leaving.
        if (!isProfileMode && App.Host.SafeArea.Size != screen)
            ChangeCamera();
    }

    private void Frame(Vector2 position, float size)
    {
        // A swing under way would end on the framing that it began with.
        Node.CompleteTweens();
        Node.Position = position;
        gameCamera.RestSize = gameCamera.Size = size;
    }

    private ValueTween Zoom(float from, float to) =>
        Node.Animate(from, to, 0.5f, size => gameCamera.Size = size).Ease(Ease.OutQuint);
}
