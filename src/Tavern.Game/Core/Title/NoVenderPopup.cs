namespace Tavern.Game.Core;

/// <summary>Asks the owner of an unofficial copy to save to the cloud and install the store's.</summary>
public sealed class NoVenderPopup : Prompt
{
    public void OnTouch() => Links.Open(SDKManager.instance.androidLink);

    public void SetSave()
    {
        // The cloud popup opens on a layer beneath this notice.
        Node.Hide();
        CloudPopup.Open(isSave: true);
    }

    protected override void OnLayout()
    {
        Node.AddBackdrop();
        BuildPrompt(Text("TitleP_N_Title"), "Shop", "shock", Text("TitleP_N_Context"));
        AddFootButton("Save", Text("Cfg_Save"), ButtonStyle.Blue, SetSave, side: -1);
        AddFootButton("Store", Text("TitleP_N_Btn"), ButtonStyle.Green, OnTouch, side: 1);
    }
}
