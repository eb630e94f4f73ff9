namespace Tavern.Game.Core;

// Which story scene plays when, and the events that wait until it is over.
public sealed partial class GameManager
{
    private readonly Queue<string> diaQueue = [];
    private readonly Queue<IUnlockable> buildTemp = [], guardianTemp = [];
    private readonly Queue<string> upgradeTemp = [];

    /// <summary>The scene that the story window plays when it opens.</summary>
    public string dialogId { get; private set; } = "";

    /// <summary>How many seen scenes still have their reward to give.</summary>
    public int dialogNotiCount { get; private set; }

    public DialogReplayPopup dialogReplayPopup { get; set; } = null!;

    /// <summary>
    /// Tells the story of a game event: a building, guardian or upgrade by its row name, a cleared stage by its number, or a
    /// tutorial key. The unlock of the row or upgrade is raised when its scene closes, or at once if there is none to see.
    /// </summary>
    public void CheckDialog(
        string name, int lv = 0, IUnlockable? build = null, IUnlockable? guardian = null, string? upgrade = null)
    {
        bool isRow = name[0] is 'E' or 'G';
        var trigger = DialogList.GetEntity(isRow ? $"{name}_{lv}" : name);
        if (isRow && trigger == null)
            return;

        Hold(buildTemp, build);
        Hold(guardianTemp, guardian);
        Hold(upgradeTemp, upgrade);
        bool isQueued = trigger != null && OpenDialog(trigger.DialogId);
        if (!isQueued && (isRow || name[0] == 'U'))
            OffDialog();
    }

    /// <summary>Queues a scene, unless it was seen or does not exist.</summary>
    public bool OpenDialog(string id)
    {
        if (Data.dialogList.Contains(id) || DialogData.GetEntity(id) == null)
            return false;

        ReplayDialog(id);
        return true;
    }

    public void ReplayDialog(string dialogName)
    {
        diaQueue.Enqueue(dialogName);
        OpenDialog();
    }

    /// <summary>Shows the next queued scene, if the story layer is free.</summary>
    public void OpenDialog()
    {
        if (isDialogOn || !diaQueue.TryDequeue(out string? next))
            return;

        dialogId = next;
        DialogHandler.instance.OpenPopup("Dialog");
    }

    /// <summary>Whether a scene is on screen or waits for its turn.</summary>
    public bool IsDialogDue(string id) => diaQueue.Contains(id) || (DialogHandler.instance.dialog.Node.IsShown && dialogId == id);

    /// <summary>Raises every event that was held back.</summary>
    public void OffDialog()
    {
        while (true)
        {
            if (buildTemp.TryDequeue(out var row) || guardianTemp.TryDequeue(out row))
                row.OpenEvent();
            else if (upgradeTemp.TryDequeue(out string? upgrade))
                Data.UpgradeDoneEvent(upgrade);
            else
                return;
        }
    }

    /// <summary>Queues the first unseen scene that is due by the rebirth just made. False if none will play.</summary>
    public bool CheckRebirthDialog()
    {
        var due = DialogList.All
            .SkipWhile(row => row.name != "R_1")
            .TakeWhile(row => row.name.StartsWith('R'))
            .FirstOrDefault(row => !Data.dialogList.Contains(row.DialogId)
                && Data.ach_rebirthCount + 1 >= int.Parse(row.name.AsSpan(2), CultureInfo.InvariantCulture));
        return due != null && OpenDialog(due.DialogId);
    }

    /// <summary>Records the first showing of a scene.</summary>
    public void MarkDialogSeen(string id)
    {
        SetDialogReplayNoti(true);
        Data.dialogList.Add(id);
        if (dialogReplayPopup.Node.IsActive)
            DialogReplayPopupRenewal();
        Analytics.SendWithPlayTime("Dialog", ("ID", id));
    }

    public void DialogReplayPopupRenewal() => dialogReplayPopup.SetList();

    public void SetDialogReplayNoti(bool isOn)
    {
        dialogNotiCount += isOn ? 1 : -1;
        SetDialogReplayNoti();
    }

    public void SetDialogReplayNoti() => dialogNoti.IsShown = dialogNotiCount > 0;

    public void SetDialogReplayNotiCount()
    {
        // Old saves list this upgrade among the scenes, and it has no reward.
        dialogNotiCount = Data.dialogList.Count(id => id != "U_A0011" && !Data.dialogRewardList.Contains(id));
        SetDialogReplayNoti();
    }

    private static void Hold<T>(Queue<T> queue, T? item) where T : class
    {
        if (item != null && !queue.Contains(item))
            queue.Enqueue(item);
    }
}
