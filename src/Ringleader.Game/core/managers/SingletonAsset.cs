namespace VelmoraSDKSlim;

/// <summary>A configuration asset of which the game has one.</summary>
public abstract class SingletonAsset<T> where T : class
{
    private static T? s_Instance;

    static SingletonAsset() => Statics.ResetWithWorld(() => s_Instance = null);

    /// <summary>The first asset of the type. Null only in a game that was started without one.</summary>
    public static T Instance => (s_Instance ??= Assets.Current.NamesOf<T>().Select(Assets.Current.Get<T>).FirstOrDefault())!;
}
