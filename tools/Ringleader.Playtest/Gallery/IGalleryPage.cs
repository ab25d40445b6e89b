namespace Ringleader.Playtest;

/// <summary>
/// The pictures of one feature. The gallery finds every class that implements this, and names its folder and its contact sheet
/// after it: <c>ThemesPage</c> gives "themes".
/// </summary>
internal interface IGalleryPage
{
    void Take(Studio studio);
}
