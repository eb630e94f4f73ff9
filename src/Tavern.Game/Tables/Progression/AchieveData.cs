namespace Tavern.Game.Tables;

/// <summary>One achievement step; the steps of a kind stand in rising order.</summary>
public sealed class AchieveData : TableRow<AchieveData>
{
    public double Value { get; private init; }
    public Achieve Type { get; private init; }
    public string BgImage { get; private init; } = "";
    public string IconImage { get; private init; } = "";
    public string GradeImage { get; private init; } = "";
}
