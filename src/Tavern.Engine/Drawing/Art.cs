namespace Tavern.Engine.Drawing;

/// <summary>The pictures under content/art, by "folder/Name".</summary>
public static class Art
{
    private static readonly Lazy<Dictionary<string, SvgSprite>> sprites = new(Index);

    public static IReadOnlyDictionary<string, SvgSprite> All => sprites.Value;

    /// <summary>The sprite of that key. A missing one is a content fault and draws nothing.</summary>
    public static SvgSprite? Get(string key)
    {
        var sprite = Find(key);
        if (sprite == null)
            ContentFaults.Report($"missing sprite: {key}");
        return sprite;
    }

    /// <summary>The sprite of that key, where there need not be one.</summary>
    public static SvgSprite? Find(string key) => sprites.Value.GetValueOrDefault(key);

    /// <summary>Reads every picture on another thread, these folders first, so that no frame has to.</summary>
    public static Task Preload(params string[] firstFolders) => Task.Run(() =>
    {
        var first = firstFolders.SelectMany(folder => All.Where(it => it.Key.StartsWith(folder, StringComparison.Ordinal)));
        foreach (var (_, sprite) in first.Union(All))
            sprite.Preload();
    });

    private static Dictionary<string, SvgSprite> Index()
    {
        string folder = Resources.PathOf("art");
        if (!Directory.Exists(folder))
            return [];
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).ToDictionary(
            path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'),
            path => new SvgSprite(path));
    }
}
