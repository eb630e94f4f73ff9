namespace Tavern.LocalServices;

/// <summary>Lets the settings, or a test, make a service fail or announce an update. They are read at each request.</summary>
public static class Conditions
{
    private const string Update = "services.update.";

    public static void SetHealth(this Settings settings, Service service, Health health) =>
        settings.Set(HealthKey(service), health.ToString());

    /// <summary>The setting that holds a service's health, for a game launched with the service already failing.</summary>
    public static string HealthKey(Service service) => "services.health." + service.ToString().ToLowerInvariant();

    /// <summary>Makes the version check report a newer version; the type is "DOWNLOAD" or "MARKET".</summary>
    public static void AnnounceUpdate(this Settings settings, string version, bool force, string type = "MARKET", string url = "")
    {
        settings.Set(Update + "version", version);
        settings.Set(Update + "force", force);
        settings.Set(Update + "type", type);
        settings.Set(Update + "url", url);
    }

    internal static Health HealthOf(Service service) =>
        Enum.TryParse(App.Settings.Text(HealthKey(service)), ignoreCase: true, out Health health) ? health : Health.Working;

    internal static object VersionAnswerFor(string running)
    {
        string announced = App.Settings.Text(Update + "version");
        bool isBehind = Version.TryParse(announced, out var latest) && (!Version.TryParse(running, out var own) || own < latest);
        return new
        {
            can_update = isBehind,
            force_update = isBehind && App.Settings.Flag(Update + "force"),
            latest_version = isBehind ? announced : running,
            update_type = App.Settings.Text(Update + "type"),
            update_url = App.Settings.Text(Update + "url"),
        };
    }
}
