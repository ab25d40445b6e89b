/*
 * Stores one value, passes it to listeners when it is set, and keeps it in JSON through the
 * private field.
 */
using System.Text.Json.Serialization;

namespace _Project_Specific_Folder.Scripts.Utilities.ReactiveProperties;

/// <summary>A value that announces every assignment, even one that changes nothing.</summary>
public class ReactiveProperty<T>
{
    /// <summary>
    /// Serialized in place of Value, so reading a record fills the field without raising OnChanged.
    /// </summary>
    [JsonInclude]
    private T _value;

    public ReactiveProperty() : this(default!) { }

    public ReactiveProperty(T i_Value) => _value = i_Value;

    public event Action<T>? OnChanged;

    [JsonIgnore]
    public T Value
    {
        get => _value;
        set
        {
            // Stored before the event, so a listener that reads Value already sees the new one.
            _value = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Announces the current value without assigning it.
    /// </summary>
    internal void EditorOnValueChanged() => OnChanged?.Invoke(_value);
}
