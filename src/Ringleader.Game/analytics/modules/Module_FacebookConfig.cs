namespace Ringleader;

/// <summary>Notes for developers: the SDK takes its ids from settings of its own.</summary>
public sealed class Module_FacebookConfig
{
    public string ID { get; set; } = "";
    public string IDNotes { get; set; } = "";
    public string GameName { get; set; } = "";
}
