namespace Tavern.Sdk;

/// <summary>Base of a plain object of which the running application has one, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly PerRun<T?> _instance = new(() => null);

    protected Singleton()
    {
        if (_instance.Value is not null)
            return;
        PreInit();
        Init();
    }

    public static T Instance => _instance.Value ??= new T();

    /// <summary>Whether <see cref="Destory"/> runs when the application ends.</summary>
    public bool isAutoDestory { get; private set; }

    public virtual void Init() { }

    public virtual void PreInit() { }

    public virtual void Init(bool AutoDestory) => SetAutoDestory(AutoDestory);

    public virtual void Destory() => _instance.Value = null;

    public void SetAutoDestory(bool value)
    {
        App.Ended -= Destory;
        if (value)
            App.Ended += Destory;
        isAutoDestory = value;
    }
}
