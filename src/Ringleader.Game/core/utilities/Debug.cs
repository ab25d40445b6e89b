/*
 * Lets game code make the usual logging, assertion and drawing calls at the cost of an empty
 * method. Only the two properties do any work: they read the current world at each access, so they
 * follow a change of world and need one to exist.
 */
namespace Ringleader;

/// <summary>The log facade of the game's classes. It discards everything; faults reach the engine's log by themselves.</summary>
public static class Debug
{
    public static bool isDebugBuild => World.Current.Host.IsDevelopment;

    /// <summary>
    /// The way to the world's real error log, for a fault that must be recorded, since the Log
    /// methods here keep nothing.
    /// </summary>
    public static ErrorLog Logger => World.Current.Errors;

    /// <summary>
    /// The caller still evaluates the arguments, so an interpolated message is built and then
    /// dropped. Keep costly expressions out of calls on hot paths.
    /// </summary>
    public static void Log(object? i_Message, object? i_Context = null) { }

    public static void LogFormat(string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogFormat(SceneObject i_Context, string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogInfo(object? i_Message, object? i_Context = null) { }

    public static void LogWarning(object? i_Message, object? i_Context = null) { }

    public static void LogWarningFormat(string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogWarningFormat(SceneObject i_Context, string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogError(object? i_Message, object? i_Context = null) { }

    public static void LogErrorFormat(string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogErrorFormat(SceneObject i_Context, string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    /// <summary>
    /// An exception passed only to this method leaves no trace, so a catch block that must not hide
    /// its fault has to rethrow or report it elsewhere.
    /// </summary>
    public static void LogException(Exception i_Exception, object? i_Context = null) { }

    public static void LogAssertion(object? i_Message, object? i_Context = null) { }

    public static void LogAssertionFormat(string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void LogAssertionFormat(SceneObject i_Context, string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    /// <summary>
    /// A false condition neither throws nor stops the caller, so the code after an assertion must
    /// cope with it by itself.
    /// </summary>
    public static void Assert(bool i_Condition, object? i_Message = null, object? i_Context = null) { }

    public static void AssertFormat(bool i_Condition, string i_Format, params ReadOnlySpan<object?> i_Arguments) { }

    public static void DrawLine(Vector3 i_Start, Vector3 i_End, Color i_Color = default, float i_Duration = 0, bool i_DepthTest = true) { }

    public static void DrawRay(Vector3 i_Start, Vector3 i_Way, Color i_Color = default, float i_Duration = 0, bool i_DepthTest = true) { }

    /// <summary>
    /// Execution goes straight on; nothing pauses.
    /// </summary>
    public static void Break() { }

    public static void DebugBreak() { }

    public static void ClearDeveloperConsole() { }
}
