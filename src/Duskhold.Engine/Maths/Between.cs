namespace Duskhold.Engine;

/// <summary>A range to draw a number from, written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
