namespace Duskhold.Game;

/// <summary>Opens addresses in the browser. Only web addresses count, so a setting starts no program.</summary>
public static class WebLinks
{
    /// <summary>Whether an address can be opened. A button whose address cannot is hidden.</summary>
    public static bool IsSet(string? address) => Parse(address) is not null;

    public static void Open(string? address)
    {
        if (Parse(address) is { } link)
            Platform.Current.OpenLink(link.AbsoluteUri);
    }

    /// <summary>An address or a file's path as a link to be shared; an empty link for what is neither.</summary>
    public static Uri ToUri(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) ? link : new Uri("", UriKind.Relative);

    static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" ? link : null;
}
