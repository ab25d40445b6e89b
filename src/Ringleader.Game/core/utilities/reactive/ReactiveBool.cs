/*
 * Converts to and from a plain bool; converting from one makes a new property, without the
 * listeners of an earlier one.
 */
namespace _Project_Specific_Folder.Scripts.Utilities.ReactiveProperties;

public sealed class ReactiveBool(bool i_Value) : ReactiveProperty<bool>(i_Value)
{
    public static implicit operator ReactiveBool(bool i_Value) => new(i_Value);

    public static implicit operator bool(ReactiveBool i_Property) => i_Property.Value;
}
