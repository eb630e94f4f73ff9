namespace Tavern.Playtest;

// The player's eyes.
public sealed partial class Driver
{
    /// <summary>Whether the scene or a visible node has that name or path ending.</summary>
    public bool IsVisible(string name) => Sight.Named(name).Any();

    /// <summary>The first visible node with that name or path ending.</summary>
    public Node Find(string name) => Sight.Named(name).FirstOrDefault() ?? throw Sight.NotInView(name);

    /// <summary>The first visible component of a type.</summary>
    public T Find<T>() where T : class => Sight.All<T>().FirstOrDefault() ?? throw Sight.NotInView(typeof(T).Name);

    /// <summary>What the visible labels on and below a node say, with their tags.</summary>
    public List<string> Texts(string name)
    {
        var node = Find(name);
        return [.. Sight.All<Label>().Where(label => label.Text.Length > 0 && label.Node.IsUnder(node)).Select(it => it.Text)];
    }

    /// <summary>Every visible, non-blank label of the screen, one a line in the order of the scene: its text, a tab and its path.</summary>
    public string VisibleTexts()
    {
        RequireRunning();
        var lines = Sight.All<Label>()
            .Where(label => label.IsEnabled && label.Alpha > 0 && label.Text.Trim().Length > 0)
            .Select(label => $"{label.Text.ReplaceLineEndings("\\n")}\t{label.Node.Path}");
        return string.Join('\n', lines) + '\n';
    }

    /// <summary>Draws the screen, noting its <see cref="Faults"/>, and gives it as a PNG file's bytes.</summary>
    public byte[] Shot()
    {
        RequireRunning();
        byte[] picture = Renderer.CapturePng();
        ThrowIfFailed();
        foreach (var label in Sight.All<Label>().Where(label => label.Text.Contains(TextManager.MissingText)))
            faults.Add($"missing text: {label.Node.Path}");
        return picture;
    }

    public void Shot(string file) => AtomicFile.Write(file, Shot());
}
