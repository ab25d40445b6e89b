namespace VelmoraSDKSlim;

/// <summary>A manager: a component that exists once and is reached through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : SingletonBase<Singleton<T>>, ISingelton where T : Component, new()
{
    private static T? s_Instance;

    public bool DontDestroyLoad;

    static Singleton() => Statics.ResetWithWorld(() => s_Instance = null);

    /// <summary>Never null: a manager that has not woken yet is found in the scene, and a missing one is made.</summary>
    public static T Instance => s_Instance ??= Scene.Current.Find<T>() ?? new SceneObject("[Singleton] " + typeof(T).FullName).Add<T>();

    public static bool IsInstanceNull => s_Instance is null;

    public bool IsSingletonLogsEnabled { get; set; }

    /// <summary>This is a duplicate that has destroyed its own object.</summary>
    protected bool m_IsDestroyed { get; private set; }

    protected sealed override void OnCreated()
    {
        s_Instance ??= this as T;
        if (s_Instance != this)
        {
            m_IsDestroyed = true;
            Enabled = false;
            Owner.Destroy();
            return;
        }

        if (DontDestroyLoad)
            setDontDestroyOnLoad();

        OnAwakeEvent();
    }

    /// <summary>The creation step of the one instance.</summary>
    protected virtual void OnAwakeEvent() { }

    protected void setDontDestroyOnLoad()
    {
        DontDestroyLoad = true;
        Scene.Current.Keep(Owner);
    }
}
