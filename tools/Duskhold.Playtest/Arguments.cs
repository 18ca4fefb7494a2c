using System.Text.RegularExpressions;

namespace Duskhold.Playtest;

/// <summary>The options after a command: "--name value", or "--name" alone for a switch.</summary>
public sealed class Arguments
{
    const string Dashes = "--";

    readonly Dictionary<string, string> given = [];

    /// <param name="words">The command line after the command.</param>
    /// <param name="usage">The command's usage line, which names every option it takes.</param>
    public Arguments(string[] words, string usage)
    {
        var known = Regex.Matches(usage, @"--[\w-]+").Select(match => match.Value).ToHashSet();
        for (int i = 0; i < words.Length; i++)
        {
            string option = words[i];
            if (!known.Contains(option))
                throw new UsageException($"There is no option {option}. Use: {usage}");
            bool hasValue = i + 1 < words.Length && !words[i + 1].StartsWith(Dashes);
            given[option[Dashes.Length..]] = hasValue ? words[++i] : "";
        }
    }

    public bool Has(string name) => given.ContainsKey(name);

    public string? Text(string name) => given.GetValueOrDefault(name);

    public string Required(string name) =>
        Text(name) is { Length: > 0 } value ? value : throw new UsageException($"--{name} needs a value.");

    public int Number(string name, int otherwise) =>
        !Has(name) ? otherwise
        : int.TryParse(Text(name), out int number) ? number
        : throw new UsageException($"--{name} needs a whole number.");

    public T Choice<T>(string name, T otherwise)
        where T : struct, Enum =>
        !Has(name) ? otherwise
        : Enum.TryParse(Text(name), ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice
        : throw new UsageException($"--{name} is one of: {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>A size written like 1334x750.</summary>
    public Vector2 Size(string name, Vector2 otherwise) =>
        !Has(name) ? otherwise
        : Required(name).Split('x') is [var w, var h] && ushort.TryParse(w, out var x) && ushort.TryParse(h, out var y)
            ? new Vector2(x, y)
            : throw new UsageException($"--{name} is written like 1334x750.");

    /// <summary>The rows of a table that --only names, or all of them.</summary>
    public IEnumerable<(string Name, T Value)> Only<T>((string Name, T Value)[] table) =>
        Text("only")?.Split(',').Select(name => Array.Find(table, row => row.Name == name) is { Name: not null } found
            ? found
            : throw new UsageException($"--only is one of: {string.Join(", ", table.Select(row => row.Name))}."))
        ?? table;
}
