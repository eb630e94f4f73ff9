/*
 * Fills a storybook row and answers its button. OnTouch looks for a reward first, then for whether
 * the scene was seen, and so collects, replays or shows a toast. Collecting updates the shared
 * reward list and notice count, then has the popup list its scenes anew, after which this object
 * may hold another one.
 */
namespace Tavern.Game.Progression;

/// <summary>One scene of the storybook. Its button pays a little jade the first time and replays the scene after that.</summary>
public sealed partial class DialogReplayList : Component, IListRow<DialogList>
{
    public const int rewardCashCount = 5;

    private DialogList row = null!;

    public void UpdateData(DialogList item)
    {
        row = item;
        Node.Name = row.DialogId;
        titleText.Text = TitleOf(row);
        contextText.Text = TextManager.instance.Dialog(row.DialogId);
        SetThumbnail();
        SetBtn();
    }

    public void OnTouch()
    {
        if (row.HasReward)
        {
            Collect();
            return;
        }

        PlayUi("Btn");
        if (row.IsSeen)
            Hub.ReplayDialog(row.DialogId);
        else
            Toast("Noti_NoDialog");
    }

    /// <summary>
    /// Reads what it needs out of the row's name. A guardian row such as "G001_1" gives the key
    /// "Guardian_G001" from its first four characters, "R_1" gives "1", and a stage's name must be
    /// a whole number.
    /// </summary>
    private static string TitleOf(DialogList row)
    {
        return row.Type switch
        {
            DialogOpenType.tuto => Text(row.name == "Tuto_0" ? "DR_If_Tuto_0" : "DR_If_Tuto_1"),
            DialogOpenType.stage => Deed("DR_If_Stage", Captions.Day(int.Parse(row.name, CultureInfo.InvariantCulture))),
            DialogOpenType.upgrade => Deed("DR_If_Upgrade", Quoted(Text(row.name))),
            DialogOpenType.build => Deed("DR_If_Build", Secret($"{row.name[..4]}_Name")),
            DialogOpenType.guardian => Deed("DR_If_Guardian", Secret($"Guardian_{row.name[..4]}")),
            DialogOpenType.rebirth => Text("DR_If_Rebirth", row.name[2..]),
            _ => "???",
        };

        // Hides the names of buildings and guardians until their scene is seen; upgrade titles are
        // shown either way.
        string Secret(string key) => Quoted(row.IsSeen ? Text(key) : "????");

        static string Quoted(string name) => $"\"{name}\"";

        // Only English puts the verb first.
        static string Deed(string verb, string subject) =>
            TextManager.instance.language == Language.en ? $"{Text(verb)} {subject}" : $"{subject} {Text(verb)}";
    }

    private void Collect()
    {
        PlayUi("GetJade");
        PlayUi("Upgrade");
        Data.GetCash(rewardCashCount);
        Analytics.SendCash("DialogBonus", rewardCashCount);
        // SetDialogReplayNotiCount counts seen scenes missing from this list, so adding the scene
        // goes together with lowering the notice count by one.
        Data.dialogRewardList.Add(row.DialogId);
        Hub.SetDialogReplayNoti(false);

        var anim = Hub.dialogReplayPopup.anim;
        // Taken before the renewal below, which sorts the rows again and scrolls to the top, so
        // that the jade rises where the player touched.
        anim.Node.WorldPosition = rewardBtn.WorldPosition;
        anim.StartAnim(rewardCashCount);
        Hub.DialogReplayPopupRenewal();
    }
}
