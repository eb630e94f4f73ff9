namespace Tavern.Game.Core;

/// <summary>
/// The settings button, with a globe beside it for players who cannot read their way through the settings. The globe's
/// list of languages drops from the same spot of <paramref name="dropdown"/>, which lies over the tutorial's banner.
/// </summary>
public sealed class Btn_Config(Node dropdown) : Component
{
    private Node ingame = null!;

    public void CallPopup()
    {
        ingame.Hide();
        PopupHandler.instance.OpenPopup("QV_Config");
    }

    public void TurnIngame()
    {
        PlayUi("Btn");
        ingame.IsShown = !ingame.IsShown;
        ingame.PopIn();
    }

    public void SetLanguage(Language language)
    {
        if (language == LanguageChoice.Current)
            Hub.Noti(FixedTexts.SameLanguage.Shown);
        else
            LanguageChoice.RestartIn(language, isBackupCreate: false);
    }

    protected override void OnLayout()
    {
        Node.AddIconButton("ConfigButton", "Gear", CallPopup);
        Node.AddIconButton("LanguageButton", "Globe", TurnIngame).At(-SideSlot.Spacing, 0);

        ingame = dropdown.AddCard("Languages", 212, 368).Docked(Anchors.TopRight, -35, -35).Hidden();
        ingame.Add(new Touchable { IsSheet = true });
        foreach (var (row, language) in LanguageChoice.All.Index())
            ingame.AddLanguageButton(language, 180, SetLanguage).At(Anchors.Top, 0, -47 - 68 * row);
    }
}
