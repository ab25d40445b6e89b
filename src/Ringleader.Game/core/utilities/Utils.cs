/*
 * Gathers helpers that act on the current world: muting and restoring sound, opening a store page
 * and logging it, turning world points into interface positions, and tidying collections. Muting
 * and unmuting work as a pair through one static list, which remembers the sources that were
 * silenced. The rest keep no state between calls.
 */
using System.Runtime.CompilerServices;

namespace VelmoraSDKSlim;

/// <summary>Small services of the running game: silence for ads, store pages and interface positions.</summary>
public static partial class Utils
{
    private static SoundSource[] m_AudioSources = [];

    static Utils() => Statics.ResetWithWorld(() => (m_AudioSources, CopiedFiles, CopiedFolders) = ([], 0, 0));

    public static void MuteAllAudioSources()
    {
        // Sources that are already muted are left out, so unmuting does not turn them on. Each
        // call replaces the list, so unmute before muting again, or the earlier sources are no
        // longer remembered.
        m_AudioSources = [.. World.Current.System<Mixer>().Sources.Where(source => source is { IsPlaying: true, Muted: false })];
        foreach (var source in m_AudioSources)
            source.Muted = true;
    }

    /// <summary>Undoes the last muting, once: a source that the player has muted since then stays so.</summary>
    public static void UnMuteAllAudioSources()
    {
        foreach (var source in m_AudioSources)
            source.Muted = false;

        m_AudioSources = [];
    }

    public static void OpenUrlStore(string i_GooglePlayId, string i_AppStoreId) => openStore("OpenStoreURL", i_GooglePlayId, i_AppStoreId);

    public static void OpenCrossPromoUrlStore(string i_GooglePlayId, string i_AppStoreId) =>
        openStore(nameof(OpenCrossPromoUrlStore), i_GooglePlayId, i_AppStoreId);

    public static string GetUrlStore(string i_GooglePlayId, string i_AppStoreId) =>
        string.IsNullOrEmpty(i_GooglePlayId) ? "" : $"market://details?id={i_GooglePlayId}";

    public static string GetFuncName([CallerMemberName] string i_FuncName = "") => i_FuncName;

    public static Vector3 WorldToUISpace(Canvas parentCanvas, Vector3 i_WorldPoint)
    {
        // The camera with the lowest depth serves as the main one, and at least one camera must
        // exist. The depth of the screen point is dropped before it is placed on the canvas.
        var mainCamera = World.Current.System<Drawing>().Cameras.MinBy(camera => camera.Depth)!;
        return ScreenToUISpace(parentCanvas, mainCamera.WorldToScreen(i_WorldPoint).AsVector2());
    }

    public static Vector3 ScreenToUISpace(Canvas parentCanvas, Vector2 i_ScreenPoint) => parentCanvas.ToWorldPoint(i_ScreenPoint);

    public static void SetVertexColor(Color i_Color, Mesh i_Mesh)
    {
        // The loop variable is a reference into the mesh, so the colour lands in the vertices
        // themselves and not in a copy.
        foreach (ref var vertex in i_Mesh.Vertices)
            vertex.Color = i_Color;

        i_Mesh.MarkChanged();
    }

    public static void ToggleBool(ref bool io_Value) => io_Value = !io_Value;

    /// <summary>
    /// Counts names, so two names for the same number count as two.
    /// </summary>
    public static int GetEnumLength(Type i_EnumType) => Enum.GetNames(i_EnumType).Length;

    public static void QuitApplication() => World.Current.Quit();

    public static SceneObject InstantiateResourcesObject(ResourcesObject i_Object) => Assets.Current.Get<Template>(i_Object.Path).Create();

    /// <summary>
    /// For a T that is a plain value type no item equals null, and the list stays as it is.
    /// </summary>
    public static void ClearNullInList<T>(List<T> i_List) => i_List.RemoveAll(item => item == null);

    public static void ClearNullInDic<TKey, TValue>(IDictionary<TKey, TValue> i_Dictionary)
    {
        // The list made here is a snapshot: the loop removes entries while the dictionary itself
        // is no longer being enumerated.
        foreach (var entry in i_Dictionary.Where(entry => entry.Value == null).ToList())
            i_Dictionary.Remove(entry.Key);
    }

    /// <summary>
    /// An existing list is emptied in place, so whoever else holds it sees it empty too; a new one
    /// is made only for null.
    /// </summary>
    public static void InitAndClearDic<TKey, TValue>(ref SortedList<TKey, TValue>? io_List) where TKey : notnull =>
        (io_List ??= []).Clear();

    private static void openStore(string i_EventCategory, string i_GooglePlayId, string i_AppStoreId)
    {
        // Without an id there is no page to open, and no event is logged either.
        if (string.IsNullOrEmpty(i_GooglePlayId))
            return;

        World.Current.Host.OpenAddress(GetUrlStore(i_GooglePlayId, i_AppStoreId));
        Managers.Instance.Analytics.LogEvent(i_EventCategory, i_GooglePlayId, Constants.k_None, 0);
    }
}
