/*
 * Loads the manifest from disk for each call and works on its root element, so nothing is cached
 * between calls. Readers query the fresh tree, while writers pass a change to editManifest, which
 * loads, applies it and saves only if the tree differs. A missing manifest file makes both throw.
 */
using System.Xml;
using System.Xml.Linq;

namespace VelmoraSDKSlim;

/// <summary>Reads and edits the Android manifest under the data folder. A "meta-data" element is found by its name attribute.</summary>
public static partial class Utils
{
    private const string k_NetworkSecurityAttribute = "networkSecurityConfig";

    private static readonly XNamespace s_Android = "http://schemas.android.com/apk/res/android";

    /// <summary>
    /// The path is worked out at each use, and DataPaths.Inside gives null for one that does not
    /// stay below the data folder, which ends here as an exception.
    /// </summary>
    private static string m_ManifestPath =>
        DataPaths.Inside($"/{Constants.k_AndroidManifestPath}")
            ?? throw new FileNotFoundException("There is no data folder to hold a manifest.");

    /// <summary>
    /// Null means either that no element has this name or that the element has no value attribute.
    /// </summary>
    public static string? FetchAndroidManifestData(string i_Name) =>
        (string?)findMetaData(loadManifest(), i_Name)?.Attribute(s_Android + "value");

    /// <summary>
    /// Changes an existing element only; an unknown name leaves the file as it is. AddManifestNode
    /// also creates the element.
    /// </summary>
    public static void SaveAndroidManifestData(string i_Name, string i_Value) =>
        editManifest(manifest => findMetaData(manifest, i_Name)?.SetAttributeValue(s_Android + "value", i_Value));

    public static bool IsAttributionExists(string i_Name) => findMetaData(loadManifest(), i_Name) != null;

    public static string? GetAndroidManifestPackageName() => (string?)loadManifest().Attribute("package");

    public static void UpdateAndroidManifestPackageName(string i_Package) =>
        editManifest(manifest => manifest.SetAttributeValue("package", i_Package));

    /// <summary>
    /// The second lookup finds either the old element or the one just added, so repeating the call
    /// updates the value and adds no duplicate. Without an application element nothing is added or
    /// saved.
    /// </summary>
    public static void AddManifestNode(string i_Name, string i_Value) => editManifest(manifest =>
    {
        if (findMetaData(manifest, i_Name) == null)
            manifest.Element("application")?.Add(new XElement("meta-data", new XAttribute(s_Android + "name", i_Name)));

        findMetaData(manifest, i_Name)?.SetAttributeValue(s_Android + "value", i_Value);
    });

    public static void AddManifestAttributeNew(string i_Attribute, string i_Value) =>
        editManifest(manifest => manifest.Element("application")?.SetAttributeValue(s_Android + i_Attribute, i_Value));

    /// <summary>
    /// Matches any attribute whose local name contains the text, whatever its namespace prefix.
    /// </summary>
    public static void RemoveManifestAttributeNew() => editManifest(manifest => manifest.Elements("application").Attributes()
        .Where(attribute => attribute.Name.LocalName.Contains(k_NetworkSecurityAttribute)).Remove());

    public static void RemoveManifestAttribute() => RemoveManifestAttributeNew();

    private static XElement? findMetaData(XElement i_Manifest, string i_Name) =>
        i_Manifest.Descendants("meta-data").FirstOrDefault(element => (string?)element.Attribute(s_Android + "name") == i_Name);

    private static XElement loadManifest()
    {
        // The file is closed on return, which lets editManifest open the same path for writing.
        using var file = File.OpenRead(m_ManifestPath);
        // A manifest with a DOCTYPE throws, and no external resource is fetched.
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        return XDocument.Load(reader).Root!;
    }

    private static void editManifest(Action<XElement> i_Edit)
    {
        var manifest = loadManifest();
        // The edit changes the tree in place, so a deep copy is needed to compare with. Skipping
        // an equal tree matters because saving would rewrite the file's layout even with no change
        // in content.
        var before = new XElement(manifest);
        i_Edit(manifest);
        if (!XNode.DeepEquals(before, manifest))
            manifest.Document!.Save(m_ManifestPath);
    }
}
