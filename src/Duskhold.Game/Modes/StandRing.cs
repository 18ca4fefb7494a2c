namespace Duskhold.Game;

/// <summary>The ring that fills over a crate, a supply point or a tower while the player stands at it.</summary>
public sealed class StandRing : Component, ILateFrame
{
    static readonly Vector3 offect = new(0, 5, 0);

    public required Image cdImage;

    SceneObject place = null!;
    float stood;

    /// <summary>Shows the ring, empty, over a place.</summary>
    public void Begin(SceneObject over)
    {
        place = over;
        stood = cdImage.Fill = 0;
        Owner.Show();
    }

    /// <summary>Hides the ring; its progress is lost.</summary>
    public void End() => Owner.Hide();

    /// <summary>Counts one step of a ring that is shown. True in the step that fills it, which also ends it.</summary>
    public bool Advance(float secondsToFill)
    {
        if (!Owner.Shown)
            return false;
        stood += Time.Step;
        cdImage.Fill = stood / secondsToFill;
        if (stood < secondsToFill)
            return false;
        End();
        return true;
    }

    public void OnLateFrame() => Get<UiRect>().ScreenPosition = Camera.Main.WorldToScreen(place.Position + offect);
}
