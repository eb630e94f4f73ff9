namespace Tavern.Game.Core;

// Counting a wave down, and the step from one day to the next.
public sealed partial class GameManager
{
    /// <summary>The hungry guests on the field, in the order in which they came.</summary>
    public List<Enemy> AliveEnemy { get; } = [];

    /// <summary>The guests of this wave that are not fed yet, those still to come included.</summary>
    public int enemyCount { get; private set; }

    /// <summary>The day is being closed; dishes do nothing meanwhile.</summary>
    public bool clearProceeding { get; private set; }

    public Label stageEnemyCount { get; set; } = null!;

    public ResultAnim resultScript { get; set; } = null!;

    public void SetAliveEnemy(bool isOn, Enemy enemy)
    {
        if (isOn)
            AliveEnemy.Add(enemy);
        else
            AliveEnemy.Remove(enemy);
    }

    public void SetEnemyCount(int num) => (enemyCount, stageEnemyCount.Text) = (num, num.ToString());

    /// <summary>One more guest is fed.</summary>
    public void EnemyCheck()
    {
        SetEnemyCount(enemyCount - 1);
        if (enemyCount == 0)
            Clear();
    }

    /// <summary>Closes the day, unless that is under way already.</summary>
    public void Clear()
    {
        if (clearProceeding)
            return;
        clearProceeding = true;
        After(0.7 / Data.feverSpeed, ClearRestart);
    }

    private void ClearRestart()
    {
        clearProceeding = false;
        resultScript.StartAnim(isBoss: Data.stageNum % 5 == 0);
        CheckDialog(Data.stageNum.ToString(), 0);
        Data.Clear();
        Data.stageViewer.Set(isFirst: false);
        EnemyGenerator.instance.Reset();
        Data.LifeSetting(reset: true);
        if (Data.stageNum % 5 == 0)
            Data.SetSaveData(isBackupCreate: true, isFileSave: true);
    }
}
