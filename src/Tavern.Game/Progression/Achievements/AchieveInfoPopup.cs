/*
 * Opens the shared album entry page for a step given by name, and fills it from that step's data
 * and saved state.
 */
namespace Tavern.Game.Progression;

/// <summary>Shows one achievement step in full, once it is reached.</summary>
public sealed class AchieveInfoPopup : AlbumEntryPopup
{
    public const string PageName = "AchieveInfo";

    protected override string Kind => "Achieve";

    public static void Open(string step) => Open(PageName, step);

    protected override void OnLayout() => BuildEntry(spare: 0);

    protected override bool Fill(string dataName)
    {
        var step = AchieveData.Get(dataName);
        Cell.SetIfReached(step);
        Title.Text = step.ShownTitle;
        // The goal is formatted by the step's kind before it goes into the description; an
        // unreached step gives nothing away.
        contextText.Text = step.IsReached ? step.Describe(step.Format(step.Value).Highlighted()) : "??????";
        return step.IsReached;
    }
}
