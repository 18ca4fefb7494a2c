using System.Globalization;

namespace Duskhold.Engine;

/// <summary>How a stored value reads as an integer: as one, or as a text that holds one, as a hand may write.</summary>
public static class StoredNumber
{
    public static bool TryRead(object? value, out int number)
    {
        number = value as int? ?? 0;
        return value is int || (value is string text && IsNumberText(text, out number));
    }

    public static bool IsNumberText(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
