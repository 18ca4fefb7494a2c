namespace Duskhold.Game;

/// <summary>The colours by which the hub's texts say yes and no.</summary>
public static class HubColors
{
    public static readonly Color Red = Color.Hex(0xFF5A4D);
    public static readonly Color Green = Color.Hex(0x6BE694);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static Color WhiteOrRed(bool allowed) => allowed ? Color.White : Red;
}
