namespace Ringleader.Engine;

/// <summary>How a strength acts on a body.</summary>
public enum Push
{
    /// <summary>All at once.</summary>
    Impulse,

    /// <summary>As a force that lasts one physics step.</summary>
    Force,
}
