namespace Tavern.Engine.Scenes;

/// <summary>Holds the current scene and the nodes that outlive it.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Node>> builders = [];
    private static string? requested;

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>The parent of the nodes that survive scene loads.</summary>
    public static Node Persistent { get; private set; } = new(nameof(Persistent));

    /// <summary>The parent of what stands in for other applications: it goes on running while the game is suspended.</summary>
    public static Node Overlay { get; private set; } = new(nameof(Overlay));

    /// <summary>The root of the current scene, named after it.</summary>
    public static Node? Scene { get; private set; }

    /// <summary>A scene load was asked for and will happen at the end of this frame.</summary>
    public static bool IsLoading => requested != null;

    /// <summary>Names a scene. Its builder fills a root that becomes active, as a whole, afterwards.</summary>
    public static void Register(string name, Action<Node> build) => builders[name] = build;

    /// <summary>Replaces the current scene, with its routines and tweens, at the end of the frame.</summary>
    public static void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is named \"{name}\".");

    internal static void Open()
    {
        Root = Node.CreateRoot();
        Persistent = Root.Add(nameof(Persistent));
        Overlay = Root.Add(nameof(Overlay));
    }

    internal static void FinishFrame()
    {
        if (requested is not { } name || App.IsSuspended)
            return;

        requested = null;
        Pointers.CancelAll();
        Scene?.Destroy();
        Scene = new Node(name);
        Guard.Run(Scene, builders[name]);
        Root.Add(Scene);
        Log.Info($"Loaded the scene {name}.");
    }

    internal static void Close()
    {
        Scene?.Destroy();
        Overlay.Destroy();
        Persistent.Destroy();
        (Scene, requested) = (null, null);
        builders.Clear();
    }
}
