/*
 * Keeps one component of each type under Stage.Persistent. Instance calls CreateInstance, which
 * adopts a lone active component from the stage or makes a new one, then moves its node under the
 * persistent one. OnCreate lets the first component claim the static slot and run Init, and
 * OnDestroy or ReleaseInstance empties it.
 */
namespace Tavern.Sdk;

/// <summary>Base of a component of which the running application has one, found or made on first use.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static T? sInstance;

    public static T Instance
    {
        get
        {
            CreateInstance();
            return sInstance!;
        }
    }

    public static void CreateInstance()
    {
        // An instance still sitting elsewhere on the stage does not count as settled and goes
        // through the search below.
        if (sInstance?.Node.Parent == Stage.Persistent)
            return;

        var found = Stage.Root.Descendants().Where(node => node.IsActive).Select(node => node.Get<T>()).OfType<T>().ToList();
        if (found is [var only])
        {
            sInstance = only;
            only.Node.Name = typeof(T).Name;
        }
        else
        {
            // With several candidates none is preferred: they are destroyed and a fresh one is
            // made. With none the loop does nothing.
            found.ForEach(rival => rival.Node.Destroy());
            sInstance = Stage.Persistent.Add(typeof(T).Name).Add<T>();
        }
        Stage.Persistent.Add(sInstance.Node);
    }

    public static void ReleaseInstance()
    {
        sInstance?.Node.Destroy();
        sInstance = null;
    }

    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (sInstance is not null)
            return;
        sInstance = (T)this;
        Init();
    }

    protected override void OnDestroy()
    {
        // A rival that is destroyed must not clear the slot of the component that holds it.
        if (sInstance == this)
            sInstance = null;
    }
}
