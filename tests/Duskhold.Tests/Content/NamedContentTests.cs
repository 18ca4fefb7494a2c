/*
 * Holds names that the compiler sees only as strings against the content they stand for. The names
 * come from three places: the language tables, the templates once built, and regular expressions
 * run over the source of the rules. Each test ends by handing its names to Need or NeedTexts. A
 * name put together at run time is outside what the source patterns can find.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Duskhold.Tests;

/// <summary>The languages agree, every template builds, and what the code names outright is there.</summary>
public sealed class NamedContentTests : ContentCheck
{
    [Fact]
    public void The_four_languages_hold_the_same_keys_once_each_with_the_same_gaps_for_numbers()
    {
        var english = TextsOf(Languages.English);
        foreach (string language in Languages.All)
        {
            var texts = TextsOf(language);
            // The rows are read a second time because a dictionary holds a key once and so could
            // not show a duplicate.
            var rows = XmlTable.Load(Consts.X_UITextLanguage + language).Rows($"/{language}/*").ToList();
            Assert.NotEmpty(rows);
            foreach (var (key, count) in rows.CountBy(row => row.Name))
                Need(count == 1, $"{language} holds {key} {count} times");
            NeedTexts(texts.Keys);
            foreach (var (key, model) in english)
            {
                string? text = texts.GetValueOrDefault(key);
                Need(text is not null, $"{language} lacks {key}");
                // A missing text passes here, having been noted just above. Only the presence of *
                // is compared, so one * against two passes.
                Need(text is null || text.Contains('*') == model.Contains('*'), $"{language} differs in {key}'s *");
            }
        }
    }

    [Fact]
    public void Every_template_builds_and_its_captions_and_attack_sounds_exist()
    {
        // The HUD shows the face of whoever is being played.
        GameData.m_UserArgs.currectRole = "C10001";
        foreach (string path in Assets.Paths<Template>().ToList())
        {
            Log.Guard(path, () =>
            {
                var tree = Assets.Load<Template>(path).Build();
                NeedTexts(tree.GetAllInTree<LocalizedLabel>().Select(caption => caption.Key));
                Need<Template>(
                    from skill in tree.GetAllInTree<AI_EnemyAbs>().SelectMany(zombie => zombie.enemyskills)
                    from sound in new[] { skill.reayAttackAudio, skill.BoomAudio }
                    where sound != ""
                    select Consts.P_EnemyAudio + sound);
            });
        }
    }

    /// <summary>
    /// Only a whole literal matches: Text("Start") yields Start, while Text("Day" + n) is passed
    /// over, since neither a comma nor a bracket follows the quote.
    /// </summary>
    [Fact]
    public void The_texts_that_the_rules_name_exist() =>
        NeedTexts(FindInRules("""Localized\.Text\("(\w+)"[,)]""").Select(call => call[1].Value));

    /// <summary>
    /// For Create(Consts.P_Obstacle + "Crate") the constant's value is read by reflection and put
    /// before Crate. Without a constant the field is null and adds nothing.
    /// </summary>
    [Fact]
    public void The_templates_that_the_rules_name_exist() => Need<Template>(
        from call in FindInRules("""Assets\.Create\((?:Consts\.(\w+) \+ )?@?"([^"]+)"[,)]""")
        select typeof(Consts).GetField(call[1].Value)?.GetValue(null) + call[2].Value);

    [Fact]
    public void The_achievements_have_their_texts() =>
        NeedTexts(Achievements.Flags.SelectMany(flag => new[] { flag + "Name", flag + "Info" }));

    /// <summary>The groups of every match of a pattern in the source of the rules.</summary>
    static List<GroupCollection> FindInRules(string pattern, [CallerFilePath] string thisFile = "")
    {
        // The compiler fills in thisFile. The first .. drops the file's name and the other three
        // climb to the root, so moving this file to another depth breaks the path.
        string rules = Path.GetFullPath("../../../../src/Duskhold.Game", thisFile);
        var found = Directory.EnumerateFiles(rules, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern))
            .Select(match => match.Groups)
            .ToList();
        // Without this, a pattern that no longer matches anything would let its test pass.
        Assert.NotEmpty(found);
        return found;
    }
}
