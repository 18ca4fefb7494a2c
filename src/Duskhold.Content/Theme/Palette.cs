/*
 * Names the shared colours once, as opaque red-green-blue hex values, grouped by what they are
 * used on. Button styles, control faces, currency icons and survivor effects read them directly,
 * so changing a value here recolours every place that uses it. Where a see-through variant is
 * needed, the user derives it with WithAlpha, as ControlLook does with Chalk.
 */
namespace Duskhold.Content;

/// <summary>
/// The colours the whole game draws from: saturated for figures, quieter for the ground they stand on.
/// </summary>
public static class Palette
{
    // The interface
    public static readonly Color Chalk = Color.Hex(0xF3EEE2);
    public static readonly Color Ash = Color.Hex(0xA3ABB8);
    /// <summary>
    /// Separate from the Ink of a ButtonStyle, which each style sets for itself: Primary has its
    /// own dark brown, and Plain takes Chalk.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x11151D);
    public static readonly Color Amber = Color.Hex(0xFFB02E);
    /// <summary>
    /// Also handed to RoleC10009 as its red.
    /// </summary>
    public static readonly Color Blood = Color.Hex(0xE5483C);
    public static readonly Color Sky = Color.Hex(0x45B5EC);
    public static readonly Color Mint = Color.Hex(0x5FD68A);
    /// <summary>
    /// The face of the coin in Icons.Gold, between a darker rim and a darker inner disc; keep it
    /// lighter than both.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    /// <summary>
    /// The upper band of Icons.Gem, which has to stand out from the deeper blue below it.
    /// </summary>
    public static readonly Color Gem = Color.Hex(0x7FDCFF);
    public static readonly Color Violet = Color.Hex(0xB07CF2);
    public static readonly Color Toxic = Color.Hex(0xA8E032);

    // Cloth and paint
    public static readonly Color SafetyYellow = Color.Hex(0xF6C21C);
    public static readonly Color SafetyOrange = Color.Hex(0xF47B20);
    public static readonly Color Crimson = Color.Hex(0xC0302B);
    public static readonly Color Wine = Color.Hex(0x74202A);
    public static readonly Color Rose = Color.Hex(0xEE8CA6);
    public static readonly Color Plum = Color.Hex(0x74409A);
    public static readonly Color Navy = Color.Hex(0x22365E);
    public static readonly Color Denim = Color.Hex(0x3B5F8F);
    public static readonly Color Cobalt = Color.Hex(0x2C74C4);
    public static readonly Color Teal = Color.Hex(0x239A96);
    public static readonly Color Forest = Color.Hex(0x2F6140);
    public static readonly Color Olive = Color.Hex(0x64713A);
    public static readonly Color Khaki = Color.Hex(0xB9A574);
    public static readonly Color Cream = Color.Hex(0xE9DDBE);
    public static readonly Color Leather = Color.Hex(0x6B4429);
    public static readonly Color Charcoal = Color.Hex(0x2C2F36);

    // Materials
    public static readonly Color Steel = Color.Hex(0x8F99A5);
    public static readonly Color Gunmetal = Color.Hex(0x434A55);
    public static readonly Color Brass = Color.Hex(0xCFA13E);
    public static readonly Color Rust = Color.Hex(0x96502A);
    public static readonly Color Rubber = Color.Hex(0x1F2024);
    public static readonly Color Wood = Color.Hex(0xA9763F);
    public static readonly Color DarkWood = Color.Hex(0x5C3D24);
    public static readonly Color Brick = Color.Hex(0xA2523E);
    /// <summary>
    /// A colour for materials, unrelated to ButtonStyle.Glass, which has its own values.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x2A3F55);
    public static readonly Color Bone = Color.Hex(0xE6DFC6);
    /// <summary>
    /// A much darker red than Blood: its red channel is 138 against 229.
    /// </summary>
    public static readonly Color Gore = Color.Hex(0x8A141A);

    // Ground
    public static readonly Color Asphalt = Color.Hex(0x575B66);
    /// <summary>
    /// Ground colours stay near grey: the channels here lie only 15 apart (163 to 148), against 218
    /// in SafetyYellow.
    /// </summary>
    public static readonly Color Concrete = Color.Hex(0xA39D94);
    public static readonly Color Grass = Color.Hex(0x6A8C3E);
    public static readonly Color Soil = Color.Hex(0x75583C);
    public static readonly Color Sand = Color.Hex(0xD2B47E);

    // Light
    public static readonly Color Lamplight = Color.Hex(0xFFD68A);
    public static readonly Color Flame = Color.Hex(0xFF7A1F);
}
