namespace Tavern.Engine.Scenes;

/// <summary>A trigger box in world units about its node. A small square one serves for a projectile.</summary>
public sealed class Collider(Vector2 size, Vector2 offset = default) : Component
{
    private bool isEnabled = true;

    /// <summary>Another collider began to touch this one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Another collider touches this one: raised on every fixed step, the first included.</summary>
    public event Action<Collider>? Touching;

    /// <summary>Another collider stopped touching this one, or one of the two was switched off.</summary>
    public event Action<Collider>? Exited;

    public Vector2 Size { get; set; } = size;

    public Vector2 Offset { get; set; } = offset;

    /// <summary>The bits that say what this collider is.</summary>
    public int Kind { get; set; } = 1;

    /// <summary>The kinds that this collider is told about.</summary>
    public int Senses { get; set; } = ~0;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Contacts.Enlist(this, value && IsAwake);
        }
    }

    internal bool IsListed { get; set; }

    internal Vector2 Centre { get; set; }

    internal Vector2 PreviousCentre { get; set; }

    internal List<Collider> Touched { get; } = [];

    internal bool IsListening => Entered != null || Touching != null || Exited != null;

    internal void Touch(Collider other)
    {
        if (!Touched.Contains(other))
        {
            Touched.Add(other);
            Entered?.Invoke(other);
        }

        if (IsListed && other.IsListed)
            Touching?.Invoke(other);
    }

    internal void Release(Collider other)
    {
        if (Touched.Remove(other))
            Exited?.Invoke(other);
    }

    protected override void OnShow() => Contacts.Enlist(this, isEnabled);

    protected override void OnHide() => Contacts.Enlist(this, false);
}
