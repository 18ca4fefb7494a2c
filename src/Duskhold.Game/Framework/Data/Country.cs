namespace Duskhold.Game;

/// <summary>The distribution channel of a build.</summary>
public enum Country
{
    IOS,
    Googleplay,
    taptap,
    Lumo,
}
