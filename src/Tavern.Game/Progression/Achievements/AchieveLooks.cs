namespace Tavern.Game.Progression;

/// <summary>How an achievement step is worded and pictured, wherever it is shown.</summary>
public static class AchieveLooks
{
    /// <summary>The steps of a kind share the start of their names, and with it a description.</summary>
    private const int KindKeyLength = 6;

    extension(AchieveData step)
    {
        /// <summary>The step is reached, claimed or not.</summary>
        public bool IsReached => Data.achieveList[step.name] != AchieveState.Open;

        public string ShownTitle => step.IsReached ? Text(step.name) : "????";

        public string Describe(string goal) => Text($"{step.name[..KindKeyLength]}_C", goal);

        /// <summary>The text of a goal or counter of the step's kind.</summary>
        public string Format(double value) => step.Type switch
        {
            Achieve.bestIncGold or Achieve.bestGetGold or Achieve.accumulateRebirthPoint =>
                GoldStringChanger.GetGoldString(value),
            Achieve.playTimer => GoldStringChanger.GetTimeString((int)value),
            _ => value.InPlainForm(),
        };
    }

    extension(IconCell cell)
    {
        public void Set(AchieveData step) => cell.Set(step.IconImage, step.BgImage, step.GradeImage);

        public void SetIfReached(AchieveData step)
        {
            if (step.IsReached)
                cell.Set(step);
            else
                cell.SetUnknown();
        }
    }
}
