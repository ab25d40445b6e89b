namespace Ringleader.Engine;

/// <summary>Something drawn on the screen above every camera's picture, once it is added to <see cref="Drawing"/>.</summary>
public interface IOverlay
{
    /// <summary>Higher orders are drawn later, on top.</summary>
    int SortOrder { get; }

    void Draw(InterfaceList list);
}
