/*
 * Builds a text report from the frame the caller passes in, the exception and its direct inner
 * exception, with an optional object added as JSON.
 */
using StackFrame = System.Diagnostics.StackFrame;

namespace Ringleader;

public static class ExceptionExtensions
{
    /// <summary>A report of several lines on an exception and where it was caught.</summary>
    public static string ToLogString(this Exception i_Exception, StackFrame i_Frame, object? AdditionalInfo = null)
    {
        // GetMethod can return null, as can DeclaringType; the names are then left empty.
        var method = i_Frame.GetMethod();
        List<string> lines =
        [
            "Exception Location:",
            $"   Namespace: {method?.DeclaringType?.Namespace}",
            $"   Class: {method?.DeclaringType?.Name}",
            $"   Method: {method?.Name}",
            "Exception Information:",
            .. describe(i_Exception, ""),
        ];
        // Goes one level deep: the inner exception of an inner one is not reported.
        if (i_Exception.InnerException is { } inner)
            lines.AddRange(describe(inner, "Inner "));
        if (AdditionalInfo is not null)
            lines.AddRange(["Additional Object Info", $"   {AdditionalInfo.ToJson()}"]);
        // The last line ends in a break too, the same on each platform.
        return string.Concat(lines.Select(line => line + "\r\n"));
    }

    private static string[] describe(Exception i_Exception, string i_Prefix) =>
    [
        $"   {i_Prefix}Message: {i_Exception.Message}",
        $"   {i_Prefix}Source: {i_Exception.Source}",
        $"   {i_Prefix}Stack Trace: {i_Exception.StackTrace}",
    ];
}
