/*
 * Holds one key and one typed value, with a flag that tells which value field counts. The setters
 * clear the old value first, so calling them in turn leaves just the last type flagged. ToTuple
 * reads the flags to pick the value.
 */
namespace Ringleader;

#pragma warning disable CS8981 // The SDK's callers know the type by this short name.

/// <summary>A parameter of a free-form event: a key with at most one text, whole number or real.</summary>
public struct kv
{
    public string key;
    public bool IsString;
    public string? valueString;
    public bool IsLong;
    public long valueLong;
    public bool IsDouble;
    public double valueDouble;

    /// <summary>
    /// Replaces the whole struct but carries the key over.
    /// </summary>
    public void ClearValues() => this = new kv { key = key, valueString = "" };

    public void SetValueString(string i_Value)
    {
        ClearValues();
        (IsString, valueString) = (true, i_Value);
    }

    public void SetValueLong(long i_Value)
    {
        ClearValues();
        (IsLong, valueLong) = (true, i_Value);
    }

    public void SetValueDouble(double i_Value)
    {
        ClearValues();
        (IsDouble, valueDouble) = (true, i_Value);
    }

    /// <summary>
    /// The pattern does not match a null tuple, so a parameter without a value leases no record.
    /// </summary>
    public readonly EventNameObjectPair? ToKeyValuePair() =>
        ToTuple() is var (name, value) ? EventNameObjectPair.CreatePooled(name, value) : null;

    /// <summary>
    /// With several flags set by hand, text wins over whole number, and whole number over real.
    /// </summary>
    public readonly (string, object?)? ToTuple() => this switch
    {
        { IsString: true } => (key, valueString),
        { IsLong: true } => (key, valueLong),
        { IsDouble: true } => (key, valueDouble),
        _ => null,
    };
}
