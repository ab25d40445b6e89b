/*
 * Carries a name and a value in two versions, original and converted. CreatePooled leases a record
 * and fills both versions alike; SetConverted then changes only the converted side, so the
 * original stays readable.
 */
namespace Ringleader;

/// <summary>One detail of an event, as the hub raised it and as the service at hand calls it.</summary>
public sealed class EventNameObjectPair : TimedPoolObject<EventNameObjectPair>, IFactoryObject
{
    static EventNameObjectPair() => registerTypeForFactory(typeof(EventNameObjectPair), new EventNameObjectPair());

    public string OriginalName { get; set; } = "";
    public string ConvertedName { get; set; } = "";
    public object? OriginalValue { get; set; }
    public object? ConvertedValue { get; set; }

    public static EventNameObjectPair CreatePooled(string i_OriginalName, object? i_Value) =>
        createObject().setOriginalGeneric(i_OriginalName, i_Value);

    public IFactoryObject Instantiate() => new EventNameObjectPair();

    public void SetConverted(string i_ConvertedName) => ConvertedName = i_ConvertedName;

    public void SetConverted(string i_ConvertedName, string? i_Value) => setConvertedGeneric(i_ConvertedName, i_Value);

    private EventNameObjectPair setOriginalGeneric(string i_OriginalName, object? i_Value)
    {
        // Overwrites all four properties, so nothing from a recycled record's last lease shows
        // through.
        OriginalName = ConvertedName = i_OriginalName;
        OriginalValue = ConvertedValue = i_Value;
        return this;
    }

    private void setConvertedGeneric(string i_ConvertedName, object? i_Value)
    {
        ConvertedName = i_ConvertedName;
        // Null means that the value needs no conversion: with 3 stored, null leaves 3, while
        // "three" replaces it.
        ConvertedValue = i_Value ?? ConvertedValue;
    }
}
