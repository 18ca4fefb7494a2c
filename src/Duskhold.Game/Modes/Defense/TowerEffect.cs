namespace Duskhold.Game;

/// <summary>A tower's beam, which thins out over a few steps and is gone.</summary>
public sealed class TowerEffect : Component
{
    public required Line line;

    /// <summary>The flash at the muzzle.</summary>
    public required SceneObject effect2;

    /// <summary>The share of the beam's brightness that each step takes.</summary>
    public required float offsetY;

    /// <summary>Seconds per step.</summary>
    public required float time;

    public required int times;

    public void Open(SceneObject pos1, SceneObject pos2)
    {
        line.From = effect2.Position = pos1.Position;
        line.To = pos2.Position;
        Owner.Show();
        Run(Fade());
    }

    IEnumerable<Wait> Fade()
    {
        for (int step = 0; step < times; step++)
        {
            line.Color = line.Color.WithAlpha(Maths.Clamp01(1 - step * offsetY));
            yield return Wait.Seconds(time);
        }

        Owner.Hide();
    }
}
