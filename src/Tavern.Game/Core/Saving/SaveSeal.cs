namespace Tavern.Game.Core;

/// <summary>What a save's digest says of its content.</summary>
public enum SaveSeal
{
    /// <summary>The digest matches: the content is what its writer wrote.</summary>
    Proven,

    /// <summary>
    /// No digest to judge: the save was last written by a build that keeps none, which may have carried on the stale digest
    /// of a later one. It is taken only if it holds every key that such builds write.
    /// </summary>
    Unproven,

    /// <summary>Written with a digest that its content no longer matches: damaged.</summary>
    Broken,
}
