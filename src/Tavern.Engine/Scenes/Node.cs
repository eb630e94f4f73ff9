namespace Tavern.Engine.Scenes;

/// <summary>A named object of a scene, with children and components.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isShown = true;

    /// <summary>How many times a node has come on, ever; it orders what came on before and after a moment.</summary>
    private static long activations;

    public string Name { get; set; } = name;

    /// <summary>What others know this node by when they touch it.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown == value)
                return;

            isShown = value;
            Refresh();
        }
    }

    /// <summary>The node is on the stage, and it and all its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the scene down to this node, joined by slashes.</summary>
    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsFrozen => App.IsSuspended && !IsUnder(Stage.Overlay);

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>The count of <see cref="Activations"/> when this node last came on.</summary>
    internal long ActivatedAt { get; private set; }

    internal static long Activations => activations;

    /// <summary>Told of each node that goes off by its own switch or its removal, while someone listens.</summary>
    internal static Action<Node>? Deactivating { get; set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Hides the node and returns it, for layouts.</summary>
    public Node Hidden()
    {
        Hide();
        return this;
    }

    /// <summary>Adds a new, empty child and returns it.</summary>
    public Node Add(string childName) => Add(new Node(childName));

    /// <summary>Makes a node the last child of this one, keeping its local position, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Attaches a component, lets it build its layout and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        Lifecycle.Attach(this, component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of that type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first descendant of that name, shown or not.</summary>
    public Node? Find(string descendantName) => Descendants().FirstOrDefault(node => node.Name == descendantName);

    /// <summary>Every node below this one, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>Whether this is that node or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Moves the node behind its siblings in order, so that it is drawn over them.</summary>
    public void BringToFront() => Parent?.Add(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Hide();
        Lifecycle.Destroy(this);
        MarkDestroyed();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("") { IsActive = true };

    private void Refresh()
    {
        bool active = isShown && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;

        SetActive(active);
        if (active)
        {
            Lifecycle.Wake(this);
        }
        else
        {
            Deactivating?.Invoke(this);
            Lifecycle.Sleep(this);
        }
    }

    private void SetActive(bool active)
    {
        IsActive = active;
        if (active)
            ActivatedAt = ++activations;
        foreach (var child in children)
        {
            if (child.isShown)
                child.SetActive(active);
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
