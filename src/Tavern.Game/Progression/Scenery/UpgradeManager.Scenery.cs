namespace Tavern.Game.Progression;

// The scenery that the attack enhancements rebuild.
public sealed partial class UpgradeManager
{
    /// <summary>The pieces by the prefix of their enhancements' names.</summary>
    public Dictionary<string, SceneryPiece> Scenery { get; } = [];

    /// <summary>Presents a bought enhancement with a drop, a burst and a camera swing, unless a finer one is shown.</summary>
    public void BuildUpgrade(string name)
    {
        if (PieceOf(name) is not { } piece)
            return;

        bool isFirst = piece.Look is null;
        if (!piece.Rebuild(name))
            return;

        var swing = piece.Swing;
        if (piece.Node.Get<ShipAnim>() is { } bob)
        {
            if (isFirst)
                swing -= new Vector2(0.1f);
            else
                bob.AnimRestart();
        }
        Hub.StartCameraMotion(swing.X, swing.Y);
    }

    public void BuildFirstUpgrade(string name) => PieceOf(name)?.Set(name);

    private void ResetScenery()
    {
        foreach (var piece in Scenery.Values)
            piece.Set();

        // In table order, so that the finest look stays whatever order a save lists them in.
        foreach (var row in BeefUpData.All.Where(row => Data.upgradeBuild.GetValueOrDefault(row.name)))
            BuildFirstUpgrade(row.name);
    }

    private SceneryPiece? PieceOf(string name) => Scenery.GetValueOrDefault(name.Split('_')[0]);
}
