/*
 * Builds the landscape plane by plane and registers its changeable parts in upgrades.Scenery.
 * UpgradeManager finds a piece there by the part of an enhancement's name before the underscore,
 * so "Wall_00" leads to the key "Wall". Within a plane, the order of the calls matters as well,
 * since some nodes hang on earlier ones.
 */
namespace Tavern.Game.Core;

// The landscape and the tavern, back to front.
public sealed partial class MainScene
{
    private void AddScenery()
    {
        AddPlane("Sky", FieldOrder.Sky).AddScenery("Backdrop", Art.Get("scenery/Backdrop"));
        var air = AddPlane("Air", FieldOrder.Clouds);
        var clouds = air.Add("Clouds");
        // The bobbing moves the piece's own node, while a drop moves the Lift inside it, so the
        // two do not disturb each other.
        AddPiece(air, "C", FreeObject()).Node.MoveYTo(0.06f, 2.6f).From(0).Ease(Ease.InOutSine).Yoyo().Forever().Play();

        var land = AddPlane("Land", FieldOrder.Land);
        land.AddScenery("Hills", Art.Get("scenery/Land"));
        var ripples = land.AddScenery("Ripples", Art.Get("scenery/Ripples")).Node;
        ripples.MoveXTo(0.3f, 4.5f).Relative().Ease(Ease.InOutSine).Yoyo().Forever().Play();
        AddPiece(AddPlane("River", FieldOrder.Ship), "Ship", new(null) { Swing = new(0.8f, 1.2f) }).Node.Add<ShipAnim>();

        var yard = AddPlane("Yard", FieldOrder.Yard);
        AddPiece(yard, "Ground", new("Ground_00") { Swing = new(1, 0), IsGround = true });
        AddPiece(yard, "A", FreeObject());
        AddPiece(yard, "B", FreeObject());
        var house = AddPiece(yard, "Jumak", new("Jumak_00") { Swing = new(-1, 0.8f) });
        // Hung on Lift, the sign falls together with the house when a new look drops in.
        var sign = house.Lift.Add("Sign").Add(new SpriteRenderer(Art.Get("scenery/Sign"))).Node;
        sign.Position = FieldSpace.ToWorld(306, 372);
        clouds.Add(new BgAnimate(sign));

        upgrades.achieveObj = yard.Add("TrophyStand");
        upgrades.achieveObj.Position = FieldSpace.ToWorld(24, 490);
        // Taking off the parent's position leaves the stand where AddScenery put it in the field,
        // although its parent has moved.
        upgrades.achieveObj.AddScenery("Stand", Art.Get("scenery/TrophyStand")).Node.Position -= upgrades.achieveObj.Position;
        AddPiece(yard, "Wall", new("Wall_00") { Swing = new(-1, 0.2f), HasFront = true });

        // With no base look the piece ranks -1 and stays empty until its first enhancement.
        static SceneryPiece FreeObject() => new(null) { Swing = new(1, 1.3f), RepeatsItsLook = true };
    }

    private Node AddPlane(string name, int order)
    {
        var plane = world.Add(name);
        plane.Order = order;
        return plane;
    }

    private SceneryPiece AddPiece(Node plane, string prefix, SceneryPiece piece) =>
        upgrades.Scenery[prefix] = plane.Add(prefix).Add(piece);
}
