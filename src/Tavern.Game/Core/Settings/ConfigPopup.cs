/*
 * Shows the settings kept in Data and lets buttons change them, directly through Flip or by way of
 * Hub. Redraw then rewrites the captions from Data, so the buttons hold no setting of their own. A
 * language change takes two calls: SetLanguage(Language) stores the choice and shows the cover,
 * and SetLanguage(bool) carries it out on a yes. The link buttons read their addresses from
 * App.Settings, and an empty one ends in a toast.
 */
namespace Tavern.Game.Core;

/// <summary>The settings: sound, effects, frame rate, language, the cloud, links and the account.</summary>
public sealed partial class ConfigPopup : Popup
{
    /// <summary>
    /// A stage number compared with the best stage reached, not a calendar day: at 9 the save
    /// button only shows a toast, at 10 it opens the cloud popup.
    /// </summary>
    private const int FirstDayOfCloudSave = 10;

    private Language _changeLanguage;

    /// <summary>Where players write for help; empty where the game has no one to name.</summary>
    public static string SupportAddress => App.Settings.Text("supportAddress").Trim();

    private static string SocialLink => App.Settings.Text("links.social");

    private static string PrivacyLink =>
        Channel.Current == Channel.Yxz ? App.Settings.Text("links.ownPrivacy") : PublisherPage("/cn/PrivacyPolicy.html");

    private static string TermsLink => PublisherPage("/cn/TermsofService.html");

    public void SetBGM()
    {
        PlayUi("Btn");
        Hub.SetBgm();
        Redraw();
    }

    public void SetEffect()
    {
        PlayUi("Btn");
        Hub.SetEffect();
        Redraw();
    }

    public void SetProductEffect() => Flip(ref Data.isOffProductEffect);

    public void SetIngameEffect() => Flip(ref Data.isOffIngameEffect);

    public void SetFrame()
    {
        Flip(ref Data.isFastMode);
        Hub.SetTargetFrame();
    }

    /// <summary>
    /// Choosing the current language stops here, since going on would only lead to a needless
    /// restart.
    /// </summary>
    public void SetLanguage(Language language)
    {
        if (language == LanguageChoice.Current)
            return;

        _changeLanguage = language;
        cover.Show();
    }

    /// <summary>The answer to the question whether to change the language.</summary>
    public void SetLanguage(bool isOn)
    {
        if (isOn)
            LanguageChoice.RestartIn(_changeLanguage, isBackupCreate: true);
    }

    public void CallPowerSavingMode()
    {
        Hub.OnPowerSavingMode();
        Close();
    }

    public void SetSave()
    {
        if (Data.ach_bestStageNum >= FirstDayOfCloudSave)
        {
            CloudPopup.Open(isSave: true);
            return;
        }

        PlayUi("Btn");
        Toast("Noti_NoSave");
    }

    public void SetLoad() => CloudPopup.Open(isSave: false);

    public void Twitter() => OpenLink(SocialLink);

    /// <summary>Opens the privacy page.</summary>
    public void Cafe() => OpenLink(PrivacyLink);

    public void OpenTerms() => OpenLink(TermsLink);

    public void Support()
    {
        PlayUi("Btn");
        EndPopupHandler.instance.OpenPopup("QV_Health");
    }

    public void Clipboard()
    {
        (ZKApp.Instance.GetUID() ?? "").CopyToClipboard();
        Toast("Config_Clipboard");
    }

    /// <summary>Makes a text fit for a link; a space becomes "%20".</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    protected override void OnOpen()
    {
        // Clears a language question that was still open when the popup was last left.
        cover.Hide();
        idText.Text = $"ID: {ZKApp.Instance.GetUID()}";
        Redraw();
    }

    /// <summary>
    /// Trims the host's closing slash because the path brings its own. Without a host the result is
    /// empty rather than a bare path, so OpenLink shows its toast.
    /// </summary>
    private static string PublisherPage(string path) =>
        App.Settings.Text("hosts.web").TrimEnd('/') is not "" and var host ? host + path : "";

    private static void OpenLink(string link)
    {
        PlayUi("Btn");
        if (link.Length == 0)
            Toast("Noti_NoLink");
        else
            Links.Open(link);
    }

    private static void Redraw(TextButton button, string key, bool isOn)
    {
        button.Style = isOn ? ButtonStyle.Green : ButtonStyle.Grey;
        button.Caption.Text = Text(key) + (isOn ? ": ON" : ": OFF");
    }

    /// <summary>
    /// Takes the setting by ref so that the field in Data itself changes; an ordinary property
    /// cannot be passed here.
    /// </summary>
    private void Flip(ref bool setting)
    {
        setting = !setting;
        Redraw();
    }

    private void Redraw()
    {
        Redraw(bgm, "Cfg_BGM", Data.isBGMOn);
        Redraw(effect, "Cfg_Effect", Data.isEffectOn);
        // This flag and the next store "off", so they are negated: a true isOffProductEffect gives
        // a grey button that reads ": OFF".
        Redraw(productEffect, "Cfg_ProductEffect", !Data.isOffProductEffect);
        Redraw(ingameEffect, "Cfg_IngameEffect", !Data.isOffIngameEffect);
        frame.Caption.Text = Text(Data.isFastMode ? "Cfg_Frame30" : "Cfg_Frame60");
    }
}
