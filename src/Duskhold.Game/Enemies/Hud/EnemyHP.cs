namespace Duskhold.Game;

/// <summary>The small health bar that floats over a zombie for a moment after a hit.</summary>
public sealed class EnemyHP : Component, ILateFrame
{
    const float ShownSeconds = 1.3f, DrainSeconds = 0.3f;

    public required Image hp;
    public required Image bg1;
    public required Image bg2;

    /// <summary>The colour of all three images at a hit.</summary>
    public Color restColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);

    UiRect rect = null!;
    EnemyBase? enemy;
    Vector3 offect;
    float time;

    Image[] Images => field ??= [hp, bg1, bg2];

    public void Init(EnemyBase zombie) => (enemy, offect) = (zombie, zombie.enemyHpPos);

    /// <summary>Shows a fill at once, in full colour.</summary>
    public void Reast(float fill)
    {
        foreach (var image in Images)
        {
            Tween.KillAll(image);
            image.Color = restColor;
        }

        hp.Fill = fill;
    }

    public void SetHp(float fill)
    {
        time = 0;
        hp.TweenFill(fill, DrainSeconds);
        EndColor();
    }

    public void EndColor()
    {
        foreach (var image in Images)
            image.TweenColor(endColor, ShownSeconds).Ease(Ease.InExpo);
    }

    public void EndHp()
    {
        enemy?.HpRest();
        enemy = null;
        Owner.Hide();
    }

    public void OnLateFrame()
    {
        if (enemy is null)
            return;
        time += Time.Delta;
        if (time > ShownSeconds || !enemy.Owner.IsActive)
            EndHp();
        else
            rect.ScreenPosition = Camera.Main.WorldToScreen(enemy.Owner.DrawnPosition + offect);
    }

    protected override void OnCreate() => rect = Get<UiRect>();
}
