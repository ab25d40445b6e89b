/*
 * Finds types by name among the loaded assemblies, reads their members by reflection, and copies
 * or removes files. The lookups return null for what they do not find, so a tool can probe for an
 * optional library without referring to it. The copy counters are shared static state that adds up
 * over calls until someone sets it or the world is reset.
 */
using System.Reflection;

namespace VelmoraSDKSlim;

/// <summary>Type lookups and file work for the developers' tools.</summary>
public static partial class Utils
{
    public static int CopiedFiles { get; set; }
    public static int CopiedFolders { get; set; }

    public static bool TypeExists(params string[] i_Names) => GetTypeByString(i_Names) != null;

    /// <summary>
    /// Names need their namespace. The search goes assembly by assembly, trying each name in turn,
    /// so with several matches the assembly order decides before the order of the names. It stops
    /// at the first hit.
    /// </summary>
    public static Type? GetTypeByString(params string[] i_Names) => AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(assembly => i_Names.Select(assembly.GetType))
        .FirstOrDefault(type => type != null);

    public static Type? GetTypeByName(string i_Name) => GetTypeByString(i_Name);

    /// <summary>Reads a static property or field, or else calls a method of the type's "afInstance".</summary>
    public static object? GetFieldValue(string i_TypeName, string i_FieldName)
    {
        const BindingFlags k_AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
        if (GetTypeByName(i_TypeName) is not { } type)
            return null;
        if (type.GetProperty(i_FieldName, k_AnyAccess | BindingFlags.Static) is { } property)
            return property.GetValue(null);
        if (type.GetField(i_FieldName, k_AnyAccess | BindingFlags.Static) is { } field)
            return field.GetValue(null);

        // Only a method without parameters fits. Its target comes from a second call of this
        // method for the static "afInstance"; if that gives null, the method is not invoked and
        // the result is null.
        var method = type.GetMethod(i_FieldName, k_AnyAccess | BindingFlags.Instance, Type.EmptyTypes);
        return method != null && GetFieldValue(i_TypeName, "afInstance") is { } instance ? method.Invoke(instance, null) : null;
    }

    public static void CopyFile(string sourceFile, string destFile, bool i_Overwrite)
    {
        // A missing source is passed over in silence, so the caller gets no sign that nothing was
        // copied.
        if (!File.Exists(sourceFile))
            return;

        // File.Copy does not create folders, so the parent has to exist first.
        Directory.GetParent(destFile)?.Create();
        File.Copy(sourceFile, destFile, i_Overwrite);
    }

    /// <summary>
    /// Without i_Overwrite, a file that already exists at the destination throws and leaves the
    /// copy half done.
    /// </summary>
    public static void CopyFolder(string sourceFolder, string destFolder, bool i_Debug, bool i_Overwrite)
    {
        Directory.CreateDirectory(destFolder);
        // The top folder counts too: a folder with two files and one empty subfolder adds 2 to
        // each counter.
        CopiedFolders++;
        foreach (var source in Directory.GetFileSystemEntries(sourceFolder))
        {
            var destination = Path.Combine(destFolder, Path.GetFileName(source));
            if (i_Debug)
                Debug.Log($"{source} -> {destination}");

            if (Directory.Exists(source))
            {
                CopyFolder(source, destination, i_Debug, i_Overwrite);
            }
            else
            {
                File.Copy(source, destination, i_Overwrite);
                CopiedFiles++;
            }
        }
    }

    public static bool RemoveFileOrDirectoryRelativePath(string i_Path) => DirectoryUtils.DeleteFileOrDirectoryRelativePath(i_Path);

    public static void ClearConsole() => Debug.ClearDeveloperConsole();
}
