/*
 * Starts one endless tween at creation, which moves the node by Rise from where it lies and back.
 */
namespace Tavern.Game.Playfield;

/// <summary>Lets the shop's button float gently.</summary>
public sealed class IngameShopAnim : Component
{
    private const float Rise = 0.02f * Layer.ArtUnitsPerWorldUnit;

    protected override void OnCreate() => Node.MoveYTo(Rise, 2.5f).Relative().Ease(Ease.InOutQuad).Yoyo().Forever().Play();
}
