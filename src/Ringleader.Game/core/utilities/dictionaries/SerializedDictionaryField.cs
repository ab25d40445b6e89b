namespace Ringleader;

/// <summary>The base of the game's named dictionary types.</summary>
public abstract class SerializedDictionaryField<TKey, TValue> : SerializedDictionary<TKey, TValue> where TKey : notnull;
