namespace Tavern.Game.Tests;

/// <summary>A platform that answers an invitation, which the real ones never do.</summary>
internal sealed class SharingPlatform : ZKApp
{
    public bool Succeeds { get; set; } = true;

    public override void ShareByInvite(Action<bool>? callback) => callback?.Invoke(Succeeds);
}
