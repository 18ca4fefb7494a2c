/*
 * Counts frames until the interval has passed on the unscaled clock, then turns the count into an
 * average that stays on the label until the next measurement.
 */
namespace Duskhold.Game;

/// <summary>Writes the frame rate into a label.</summary>
public sealed class ShowFps : Component, IEveryFrame
{
    public required Label uil;

    /// <summary>Real seconds between two measurements.</summary>
    public float f_UpdateInterval = 0.01f;

    double f_lastIntrval;
    int i_Frame;
    double f_Fps;

    public void OnFrame()
    {
        i_Frame++;
        if (Time.UnscaledNow > f_lastIntrval + f_UpdateInterval)
        {
            // Divides by the time that really passed, not by the interval: 3 frames in 0.05 s give
            // 60.
            f_Fps = i_Frame / (Time.UnscaledNow - f_lastIntrval);
            i_Frame = 0;
            f_lastIntrval = Time.UnscaledNow;
        }

        uil.Text = "FPS:" + f_Fps.ToString("#,##.#0");
    }

    protected override void OnStart() => f_lastIntrval = Time.UnscaledNow;
}
