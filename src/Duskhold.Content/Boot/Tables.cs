namespace Duskhold.Content;

/// <summary>Registers every file under XML/ by its resource path, which is its path without ".xml".</summary>
public static class Tables
{
    public static void Register()
    {
        var assembly = typeof(Tables).Assembly;
        foreach (string path in assembly.GetManifestResourceNames().Where(name => name.StartsWith("XML/")))
        {
            XmlTable.Register(path, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
                return reader.ReadToEnd();
            });
        }
    }
}
