namespace Ringleader;

public interface IFactoryObject
{
    /// <summary>Makes a new, empty record of the same type.</summary>
    IFactoryObject Instantiate();
}
