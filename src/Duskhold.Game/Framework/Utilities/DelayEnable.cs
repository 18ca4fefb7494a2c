namespace Duskhold.Game;

/// <summary>Blinks an effect a number of times whenever its own object is enabled.</summary>
public sealed class DelayEnable : Component
{
    public required SceneObject effect;

    /// <summary>Seconds hidden before each showing.</summary>
    public float time1;

    /// <summary>Seconds shown.</summary>
    public float time2;

    /// <summary>The number of showings.</summary>
    public int isLoopNumber;

    protected override void OnEnable() => Run(Blink());

    IEnumerable<Wait> Blink()
    {
        for (int i = 0; i < isLoopNumber; i++)
        {
            yield return Wait.Seconds(time1);
            effect.Show();
            yield return Wait.Seconds(time2);
            effect.Hide();
        }
    }
}
