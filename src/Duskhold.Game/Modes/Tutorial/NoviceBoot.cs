namespace Duskhold.Game;

/// <summary>The tutorial's stage: its path, its two groups of zombies, its light and its door.</summary>
public sealed class NoviceBoot : Component, IEveryStep
{
    const float DoorOpenHeight = 6.5f;

    /// <summary>The light that the darkness lesson puts out.</summary>
    public required Light lights;

    /// <summary>The fog of the dark part.</summary>
    public required Color fogcolor1;

    /// <summary>The path marker, shown after the first move.</summary>
    public required SceneObject path1;

    /// <summary>Scenery that appears with the path.</summary>
    public required SceneObject shiTi;

    /// <summary>A barrier that is taken away at the start.</summary>
    public SceneObject? zudang1;

    /// <summary>The marker over the vending machine.</summary>
    public required SceneObject effect1;

    /// <summary>The steel door at the end.</summary>
    public required SceneObject tieMen;

    /// <summary>The zombies of the shooting lesson.</summary>
    public required TeachEnemy[] enemyPoints;

    /// <summary>The zombies of the grenade lesson.</summary>
    public required TeachEnemy[] enemyPoints2;

    UINoviceBoot uiNoviceBoot = null!;
    UILevel uiLevel = null!;

    public void Init(UINoviceBoot uiB, UILevel uil)
    {
        (uiNoviceBoot, uiLevel) = (uiB, uil);
        zudang1?.Hide();
        foreach (var zombie in enemyPoints.Concat(enemyPoints2))
        {
            zombie.Init();
            zombie.Owner.Hide();
        }

        effect1.Hide();
    }

    /// <summary>A player with an empty gun slips between zombies, who could otherwise hem them in for good.</summary>
    public void OnStep()
    {
        bool canShoot = uiLevel.GetLevelModel().isCapactiy();
        if (Physics.LayersCollide(Layers.L_Player, Layers.L_Enemy) != canShoot)
            Physics.SetLayersCollide(Layers.L_Player, Layers.L_Enemy, canShoot);
    }

    public void Teach(Lesson lesson)
    {
        Action? start = lesson switch
        {
            Lesson.Shooting => ShowShot,
            Lesson.Running => ShowRun,
            Lesson.Shop => ShowBuy,
            Lesson.Grenade => ShowGreande,
            Lesson.Hunger => ShowCan,
            Lesson.Darkness => OnLight,
            Lesson.Door => EndTeach,
            Lesson.ShopDone => CloseBuy,
            Lesson.End => Graduate,
            _ => null,
        };
        start?.Invoke();
    }

    public void ShowShot() => uiNoviceBoot.ShowShot();

    public void ShowRun() => uiNoviceBoot.ShowrRun();

    public void ShowCan() => uiNoviceBoot.ShowCan();

    public void CloseBuy() => uiNoviceBoot.ShowBuy2();

    public void Exit() => uiNoviceBoot.Exit();

    public void ShowPath() => path1.Shown = shiTi.Shown = true;

    /// <summary>Lets the first group of zombies loose.</summary>
    public void UpateEnemy() => Release(enemyPoints);

    public void ShowBuy()
    {
        effect1.Show();
        uiNoviceBoot.ShowBuy();
    }

    public void ShowGreande()
    {
        uiNoviceBoot.ShowGrenade();
        Release(enemyPoints2);
    }

    /// <summary>Night falls within a second.</summary>
    public void OnLight()
    {
        const float FogStart = 25, FogEnd = 40;
        var sky = Atmosphere.Current;
        var (ambientSkyColor, fogColor) = (sky.AmbientColor, sky.FogColor);
        var (startFogDic, endFogDic) = (sky.FogStart, sky.FogEnd);
        lights.TweenIntensity(0, 1).Ease(Ease.Linear);
        Tween.Value(this, 0, 1, 1, amount =>
        {
            sky.AmbientColor = Color.Lerp(ambientSkyColor, Color.Black, amount);
            sky.FogColor = Color.Lerp(fogColor, fogcolor1, amount);
            sky.FogStart = Maths.Lerp(startFogDic, FogStart, amount);
            sky.FogEnd = Maths.Lerp(endFogDic, FogEnd, amount);
        }).Ease(Ease.Linear);
        uiNoviceBoot.ShowOpenLight();
    }

    /// <summary>The door opens.</summary>
    public void EndTeach()
    {
        Assets.Create(Consts.P_EaxAudio2 + "EAX_Build_Door_pfb", tieMen.Position, Quaternion.Identity)
            .Get<AudioSource>().Play();
        tieMen.TweenY(DoorOpenHeight, 0.5f);
        uiNoviceBoot.EndTeach();
    }

    static void Release(TeachEnemy[] group) => Array.ForEach(group, zombie => zombie.Owner.Show());

    void Graduate()
    {
        FaceBookManager.instatce.LogCompletedTutorialEvent();
        Exit();
    }
}
