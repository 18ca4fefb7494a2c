/*
 * Holds fixed skin colours from light to dark, each after the first lower in red, green and blue
 * than the one before.
 */
namespace Duskhold.Content;

/// <summary>Skin tones of the living.</summary>
public static class Complexion
{
    public static readonly Color Pale = Color.Hex(0xF6D7C0);
    public static readonly Color Fair = Color.Hex(0xF0BE98);
    public static readonly Color Golden = Color.Hex(0xE3AE78);
    public static readonly Color Tan = Color.Hex(0xC98C5C);
    public static readonly Color Brown = Color.Hex(0x9C6540);
    public static readonly Color Deep = Color.Hex(0x74482F);
}
