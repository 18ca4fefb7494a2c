using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;

namespace Duskhold.Game;

/// <summary>A parsed XML asset. Tables are read-only, so one parse serves every reader.</summary>
public sealed class XmlTable
{
    readonly XDocument document;

    /// <param name="path">The resource path, for error messages.</param>
    /// <param name="xml">The document's text.</param>
    public XmlTable(string path, string xml)
    {
        FileName = path.Replace('\\', '/') + ".xml";
        try
        {
            document = XDocument.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException($"{FileName}: {fault.Message}", fault);
        }
    }

    public string FileName { get; }

    public string RootName => document.Root!.Name.LocalName;

    /// <summary>The text of each child of the root by its name; of several with one name, the first.</summary>
    public IReadOnlyDictionary<string, string> Texts => field ??= document.Root!.Elements()
        .DistinctBy(element => element.Name)
        .ToDictionary(element => element.Name.LocalName, element => element.Value);

    /// <summary>Registers a table under a resource path. Its text is fetched and parsed at its first use.</summary>
    public static void Register(string path, Func<string> readXml) =>
        Assets.Register(path, () => new XmlTable(path, readXml()));

    public static XmlTable Load(string path) => Assets.Load<XmlTable>(path);

    /// <summary>The elements at an XPath, in document order.</summary>
    public IEnumerable<XmlRow> Rows(string nodePath) =>
        document.XPathSelectElements(nodePath).Select(element => new XmlRow(FileName, element));

    /// <summary>The first element at an XPath, which must be there.</summary>
    public XmlRow Row(string nodePath) =>
        Rows(nodePath).FirstOrDefault() ?? throw new ContentException($"{FileName}: the row {nodePath} is missing.");

    /// <summary>The last element at an XPath whose key attribute has a value, or null.</summary>
    public XmlRow? Find(string nodePath, string key, string keyAttribute = "name") =>
        Rows(nodePath).LastOrDefault(row => row.Attribute(keyAttribute) == key);
}
