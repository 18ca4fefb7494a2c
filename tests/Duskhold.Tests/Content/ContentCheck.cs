/*
 * Collects missing content during a test and reports it when the test is disposed of. A derived
 * test calls the Need methods, which note a gap and go on, so one run shows them all.
 */
namespace Duskhold.Tests;

/// <summary>A test that gathers all that is named and not supplied, and fails once with the whole list.</summary>
public abstract class ContentCheck : GameTest
{
    /// <summary>
    /// Sorted and without duplicates, so a thing needed twice is listed once.
    /// </summary>
    readonly SortedSet<string> lacking = [];

    protected ContentCheck()
    {
        GameContent.Register();
        User.language = Languages.English;
    }

    protected static TextXMLTool Reader => TextXMLTool.instatce;

    public override void Dispose()
    {
        // The base cleans up first, since the assertion below may throw.
        base.Dispose();
        Assert.True(lacking.Count == 0, $"{lacking.Count} lacking:\n{string.Join('\n', lacking)}");
    }

    protected static IReadOnlyDictionary<string, string> TextsOf(string language) =>
        XmlTable.Load(Consts.X_UITextLanguage + language).Texts;

    protected void Need(bool supplied, string what)
    {
        if (!supplied)
            lacking.Add(what);
    }

    protected void Need<T>(params IEnumerable<string> paths)
    {
        // Backslashes become slashes only in the report; the lookup uses the path as given.
        foreach (string path in paths)
            Need(Assets.Has<T>(path), $"{typeof(T).Name} {path.Replace('\\', '/')}");
    }

    protected void NeedTexts(params IEnumerable<string> keys)
    {
        foreach (string key in keys)
            Need(TextsOf(Languages.English).ContainsKey(key), $"Text {key}");
    }

    protected void NeedScene(int index) => Need(SceneLoader.Indices.Contains(index), $"Scene {index}");
}
