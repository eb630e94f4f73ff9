/*
 * Turns calls such as MoveTo into tweens by pairing an end value with a function that reads a
 * property and one that writes it. The value travels as a Vector4, with unused numbers left at 0.
 * The object to change is passed to both functions as an argument, so the static lambdas capture
 * nothing. The start value is read when the tween first applies, unless From has set it.
 */
namespace Tavern.Engine.Tweening;

/// <summary>Makes the tweens of nodes and graphics. None plays before it is told to.</summary>
public static class TweenMakers
{
    extension(Node node)
    {
        // This node alone decides when the sequence rests or dies, though its steps may change
        // other nodes.
        public Sequence Sequence() => new(node);

        public ValueTween MoveTo(Vector2 position, float seconds) =>
            new(node, node, Pack(position), seconds, Position, SetPosition);

        public ValueTween MoveTo(float x, float y, float seconds) => node.MoveTo(new Vector2(x, y), seconds);

        // Writes X only, so it can run beside a MoveYTo with its own length and ease.
        public ValueTween MoveXTo(float x, float seconds) =>
            new(node, node, new(x), seconds, static it => new(((Node)it).X), static (it, v) => ((Node)it).X = v.X);

        // A single number sits in the first place of the vector, hence v.X for a Y position.
        public ValueTween MoveYTo(float y, float seconds) =>
            new(node, node, new(y), seconds, static it => new(((Node)it).Y), static (it, v) => ((Node)it).Y = v.X);

        /// <summary>Moves to a local position in arcs of the given height.</summary>
        public ValueTween JumpTo(Vector2 position, float height, float seconds, int jumps = 1) =>
            new ValueTween(node, node, Pack(position), seconds, Position, SetPosition) { Arc = height, Arcs = jumps }
                .Ease(Ease.Linear);

        public ValueTween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public ValueTween ScaleTo(Vector2 scale, float seconds) => new(
            node, node, Pack(scale), seconds,
            static it => Pack(((Node)it).Scale), static (it, v) => ((Node)it).Scale = v.AsVector2());

        public ValueTween ScaleXTo(float scale, float seconds) =>
            new(node, node, new(scale), seconds, static it => new(((Node)it).ScaleX), static (it, v) => ((Node)it).ScaleX = v.X);

        public ValueTween ScaleYTo(float scale, float seconds) =>
            new(node, node, new(scale), seconds, static it => new(((Node)it).ScaleY), static (it, v) => ((Node)it).ScaleY = v.X);

        /// <summary>Turns to exactly this angle, through full circles if need be.</summary>
        public ValueTween RotateTo(float degrees, float seconds) => new(
            node, node, new(degrees), seconds,
            static it => new(((Node)it).Rotation), static (it, v) => ((Node)it).Rotation = v.X);

        public ValueTween SizeTo(float width, float height, float seconds) => new(
            node, node, new(width, height, 0, 0), seconds,
            static it => Pack(((Node)it).Size), static (it, v) => ((Node)it).Size = v.AsVector2());

        /// <summary>Fades the node with everything below it.</summary>
        public ValueTween FadeTo(float opacity, float seconds) => new(
            node, node, new(opacity), seconds, static it => new(((Node)it).Opacity), static (it, v) => ((Node)it).Opacity = v.X);

        // A randomness of 0 shakes along one line; 90 lets each swing fall anywhere in the
        // opposite half. The shake writes the whole position, so beside a running move the tween
        // started later wins the frame.
        public ShakeTween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fades = true) =>
            new(node, seconds, strength, vibrato, randomness, fades);

        /// <summary>Runs any number from one value to another for as long as the node lives.</summary>
        public ValueTween Animate(float from, float to, float seconds, Action<float> apply) =>
            new ValueTween(node, apply, new(to), seconds, static _ => default, static (it, v) => ((Action<float>)it)(v.X))
                .From(from);
    }

    extension(Graphic graphic)
    {
        // Changes this graphic's own alpha, not the node's opacity. The tween still belongs to the
        // node, so KillTweens on the node stops it.
        public ValueTween FadeTo(float alpha, float seconds) => new(
            graphic.Node, graphic, new(alpha), seconds,
            static it => new(((Graphic)it).Alpha), static (it, v) => ((Graphic)it).Alpha = v.X);

        // Moves all four numbers of the colour, and an ease that overshoots hands over numbers
        // beyond the two colours.
        public ValueTween ColorTo(Color color, float seconds) => new(
            graphic.Node, graphic, color.ToVector(), seconds,
            static it => ((Graphic)it).Color.ToVector(), static (it, v) => ((Graphic)it).Color = new(v.X, v.Y, v.Z, v.W));
    }

    private static Vector4 Pack(Vector2 value) => new(value, 0, 0);

    /// <summary>
    /// Takes an object to fit the read function of ValueTween; the cast holds because the makers
    /// here pass the node as the subject.
    /// </summary>
    private static Vector4 Position(object node) => Pack(((Node)node).Position);

    private static void SetPosition(object node, Vector4 value) => ((Node)node).Position = value.AsVector2();
}
