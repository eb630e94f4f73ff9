namespace Tavern.Game.Playfield;

/// <summary>Swings the tavern's sign and scrolls the clouds, which race during a fever.</summary>
public sealed class BgAnimate(Node jumakObj) : Component, IFrameUpdate
{
    private const int PieceCount = 3;
    private const float Overlap = 0.2f;

    private readonly Node[] skyBG = new Node[PieceCount];
    private float pieceWidth;

    public float scrollSpeed { get; private set; }

    public void SetScrollSpeed() => scrollSpeed = Data.feverSpeed is 2 or 3 or 4 ? -4 * (Data.feverSpeed - 1) : -0.15f;

    public void OnUpdate(float seconds)
    {
        foreach (var piece in skyBG)
        {
            piece.X += scrollSpeed * seconds;
            if (piece.X < -pieceWidth)
                piece.X += pieceWidth * PieceCount - Overlap;
        }
    }

    protected override void OnLayout()
    {
        var clouds = Art.Get("scenery/Clouds");
        pieceWidth = 0.927f * (clouds?.Size.X ?? 0) / Layer.ArtUnitsPerWorldUnit;

        // So far to the left that a piece is out of even the widest window's sight when it jumps back.
        Node.Position = FieldSpace.ToWorld(-200, 0);
        for (int i = 0; i < PieceCount; i++)
        {
            skyBG[i] = Node.Add("Clouds").At((i - 0.7f) * pieceWidth, 0);
            skyBG[i].Add(new SpriteRenderer(clouds));
        }
    }

    protected override void OnCreate()
    {
        jumakObj.RotateTo(-15, 1.5f).From(0).Ease(Ease.InOutCubic).Yoyo().Forever().Play();
        DataManager.feverSpeedChangeEvent += SetScrollSpeed;
        SetScrollSpeed();
    }
}
