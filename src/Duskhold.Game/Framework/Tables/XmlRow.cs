/*
 * Each typed getter fetches its text through Child or Attribute and parses it in Convert. A
 * failure at either step goes through Broken, which builds the one exception callers see. Nothing
 * is cached, so every read looks up and parses again.
 */
using System.Xml;
using System.Xml.Linq;

namespace Duskhold.Game;

/// <summary>One element of a table. Asking for a field that is missing or malformed is a content error.</summary>
public sealed class XmlRow(string fileName, XElement element)
{
    public string Name => element.Name.LocalName;

    /// <summary>The element's own text, verbatim.</summary>
    public string Value => element.Value;

    /// <summary>
    /// Takes the first child of that name; the new row keeps the file name for its own errors.
    /// </summary>
    public XmlRow Child(string field) => new(fileName, element.Element(field) ?? throw Broken(field, "is missing"));

    public string Text(string field) => Child(field).Value;

    public int Int(string field) => Convert(field, Text(field), XmlConvert.ToInt32, "an integer");

    public float Real(string field) => (float)Convert(field, Text(field), XmlConvert.ToDouble, "a number");

    public string Attribute(string field) => element.Attribute(field)?.Value ?? throw Broken(field, "is missing");

    public int IntAttribute(string field) => Convert(field, Attribute(field), XmlConvert.ToInt32, "an integer");

    /// <summary>
    /// XmlConvert ignores the machine's culture. For an integer, "1.5", empty text and "3000000000"
    /// all end here as content errors.
    /// </summary>
    T Convert<T>(string field, string text, Func<string, T> parse, string form)
    {
        try
        {
            return parse(text);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw Broken(field, $"holds \"{text}\", which is not {form}");
        }
    }

    ContentException Broken(string field, string fault)
    {
        // Ancestors come innermost first, so reversing starts the path at the root.
        string row = string.Join('/', element.AncestorsAndSelf().Reverse().Select(Describe));
        // Relies on XmlTable parsing with SetLineInfo; without it the line would be 0.
        int line = ((IXmlLineInfo)element).LineNumber;
        return new ContentException($"{fileName}, line {line}, row {row}: the field \"{field}\" {fault}.");
    }

    /// <summary>
    /// A level row with lv="3" becomes "lv[3]".
    /// </summary>
    static string Describe(XElement step) =>
        (step.Attribute("name") ?? step.Attribute("lv")) is { } key ? $"{step.Name}[{key.Value}]" : $"{step.Name}";
}
