namespace Tavern.Game.Rewards;

/// <summary>The small movements that the pond's screens share.</summary>
internal static class PondMotion
{
    private static readonly Ease ThereAndBack = new(time => (1 - MathF.Cos(time * MathF.Tau)) / 2);

    extension(Node node)
    {
        /// <summary>Floats up from where the node stands and down again, for ever.</summary>
        public Tween Bob(float height, float seconds) =>
            node.MoveYTo(node.Y + height, seconds).From(node.Y).Ease(ThereAndBack).Forever();

        /// <summary>Shows the node as it begins to grow.</summary>
        public ValueTween Appear(float seconds, float from = 0) =>
            node.ScaleTo(1, seconds).From(from).Ease(Ease.OutBack).OnStart(node.Show);
    }

    /// <summary>Plays the tween, or shows its end at once.</summary>
    public static void Play(this Tween tween, bool atOnce)
    {
        if (atOnce)
            tween.Complete();
        else
            tween.Play();
    }
}
