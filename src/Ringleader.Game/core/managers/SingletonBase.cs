namespace VelmoraSDKSlim;

/// <summary>The common root of the managers.</summary>
public abstract class SingletonBase<T> : Component;
