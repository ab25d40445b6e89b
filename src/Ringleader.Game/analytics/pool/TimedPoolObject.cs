namespace Ringleader;

/// <summary>A record that is leased from <see cref="TimedPoolManager"/>, which takes it back by itself.</summary>
public abstract class TimedPoolObject<T> where T : class, IFactoryObject
{
    protected static void registerTypeForFactory(Type i_Type, IFactoryObject i_Object) =>
        TimedPoolManager.RegisterTypeForFactory(i_Type, i_Object);

    protected static T createObject() => TimedPoolManager.CreateObject<T>()!;
}
