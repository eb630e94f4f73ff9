namespace Tavern.Game.Playfield;

/// <summary>Announces a new building.</summary>
public sealed class GetEffectBuild(string building)
    : UnlockBanner(Text("BuildOpenText"), Subject.NameOf(building), $"buildings/{building}", Palette.Red);
