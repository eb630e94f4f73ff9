namespace Tavern.Engine.Scenes;

/// <summary>A component of which one exists at a time. The first copy wins; a later one destroys its node.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The live copy, from creation to destruction. Test <see cref="Exists"/> where there may be none.</summary>
    public static T instance { get; private set; } = null!;

    public static bool Exists => instance != null;

    internal sealed override void Create()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        instance = (T)this;
        base.Create();
    }

    internal sealed override void Destroy()
    {
        try
        {
            base.Destroy();
        }
        finally
        {
            if (instance == this)
                instance = null!;
        }
    }
}
