using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>Collects the jade that the storybook pays for each scene seen.</summary>
internal sealed class CollectStories(Hand hand) : Errand
{
    private static bool IsDue => Hub.dialogNotiCount > 0;

    public override bool Begin() => IsDue && UpgradeManager.instance.dialogReplayBtn is { IsShown: true } book && hand.Tap(book);

    public override bool Continue(string page) => page == "DialogReplay" && IsDue && hand.Tap("Card/Collect");
}
