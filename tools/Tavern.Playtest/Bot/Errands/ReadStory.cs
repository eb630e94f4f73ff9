namespace Tavern.Playtest;

/// <summary>Reads every line of every scene.</summary>
internal sealed class ReadStory(Hand hand) : Errand
{
    public override bool Continue(string page) => page == "Dialog" && hand.Wait(Newcomer.SecondsPerLine) && hand.Tap("NextLine");
}
