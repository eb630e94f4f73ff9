using Tavern.Playtest;

namespace Tavern.Game.Tests.Playfield;

/// <summary>A game without upgrades, story scenes or anything else that would get between a test and the rows.</summary>
public abstract class RowTest : IDisposable
{
    protected Driver Game { get; } = Driver.Launch();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(double gold = 0, Action<DataManager>? arrange = null) => Game.Rewrite(data =>
    {
        data.dialogList = [.. DialogList.All.Select(row => row.DialogId).Distinct()];
        data._nowGold = data.ach_bestGetGold = gold;
        arrange?.Invoke(data);
    });

    protected static int Level(string row) => Data.Lv(Subject.IsBuilding(row) ? DataType.build : DataType.guardian, row);

    /// <summary>Opens the guardian page, on which the rows down to that one are shown.</summary>
    protected void BeginWithGuardian(string row, int level, double gold = 0)
    {
        Begin(gold, data =>
        {
            foreach (var earlier in GuardianData.All.TakeWhile(it => it.name != row))
                data.guardianLv[earlier.name] = 1;
            data.guardianLv[row] = level;
        });
        Data.uibtn.OnFood();
        Game.Frame();
    }
}
