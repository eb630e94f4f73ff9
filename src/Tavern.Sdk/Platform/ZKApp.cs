namespace Tavern.Sdk;

/// <summary>The game's platform object, made on first use and kept for as long as the application runs.</summary>
public class ZKApp : ZKAndroidImp
{
    private static ZKApp? _instance;

    public static ZKApp Instance =>
        _instance is { Node.IsDestroyed: false } live && live.Node.Parent == Stage.Persistent ? live : Use<ZKApp>();

    /// <summary>Puts in a platform with abilities of its own, such as recording and sharing. Call it before the login.</summary>
    public static T Use<T>() where T : ZKApp, new()
    {
        _instance?.Node.Destroy();
        var platform = Stage.Persistent.Add(typeof(T).Name).Add<T>();
        _instance = platform;
        return platform;
    }
}
