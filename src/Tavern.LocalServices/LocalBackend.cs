namespace Tavern.LocalServices;

/// <summary>The far side of the SDK on a desktop: the phone's native layer and the publisher's servers in one.</summary>
public static class LocalBackend
{
    /// <summary>Where the services keep their records.</summary>
    public static string Folder => Path.Combine(App.DataFolder, "services");

    /// <summary>Starts the services for the running application. They end with it.</summary>
    /// <param name="language">Tells the language to speak now: ko, en, ja, zhs or zht.</param>
    public static void Install(Func<string> language)
    {
        var accounts = new AccountBook(Path.Combine(Folder, "accounts.json"));
        var shelf = new Shelf(DeviceAccount.Channel);
        var orders = new OrderBook(Path.Combine(Folder, "orders.json"), shelf);
        var events = new EventLog(Path.Combine(Folder, "analytics.log"));
        var wording = new Wording(language);
        var device = new DeviceAccount(Path.Combine(Folder, "device.json"), accounts);
        var store = new NativeStore(device, orders, shelf, wording);

        NativeBridge.Side = new NativeSide(device, store, new NativeAds(wording), events);
        Http.Serve(Http.LocalHost, new WebServer(Path.Combine(Folder, "cloud"), accounts, orders, shelf, events).Answer);
    }
}
