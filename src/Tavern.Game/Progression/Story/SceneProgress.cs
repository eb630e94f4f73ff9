namespace Tavern.Game.Progression;

/// <summary>How far the player has come with a story scene.</summary>
public static class SceneProgress
{
    extension(DialogList row)
    {
        public bool IsSeen => Data.dialogList.Contains(row.DialogId);

        public bool HasReward => row.IsSeen && !Data.dialogRewardList.Contains(row.DialogId);
    }
}
