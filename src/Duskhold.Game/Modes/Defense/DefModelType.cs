/*
 * Builds the defense map's towers and sounds and passes orders on to them. Init must run first, as
 * it fills the tower list, finds the player and the EaxManager, and creates the audio sources.
 * After that, upgrades and top-ups go to all towers alike, while news of a broken or restored
 * tower goes to the EaxManager by index. PlaySound serves all towers from one shared set of
 * sources.
 */
namespace Duskhold.Game;

/// <summary>The defense map's furniture: three towers, the ammunition point and the supply box.</summary>
public sealed class DefModelType : Component
{
    const float Earshot = 20;
    const int SoundVariants = 3;

    public required DefAmmo ammo;
    public required DefSupply supply;

    /// <summary>Where the towers stand: west, south, east.</summary>
    public required SceneObject[] towerPoint;

    /// <summary>
    /// Filled once by Init; PlaySound moves these sources about instead of creating new ones.
    /// </summary>
    readonly List<AudioSource> TowerAttackS = [];
    readonly List<AudioSource> TowerHitS = [];
    AudioSource towerBreakS = null!;
    EaxManager eax = null!;
    SceneObject player = null!;

    public List<DefTower> towers { get; } = [];

    public int wave { get; private set; }

    public void Init(UIDefModelType ui1, UILevel ui2)
    {
        ammo.Init(ui1);
        supply.Init(ui1);
        foreach (var point in towerPoint)
        {
            var tower = Assets.Create("Environment/Tower", point).Get<DefTower>();
            // The count is read before the tower is added, so it equals the tower's place in the
            // list: 0, 1, 2 in the order of towerPoint.
            tower.Init(ui1, towers.Count, this);
            towers.Add(tower);
        }

        eax = Scene.FindByTag(EaxManager.Tag).Get<EaxManager>();
        eax.InitDefModel(this);
        player = Scene.FindByTag(Consts.T_Player);

        // This template's name does end in a blank.
        towerBreakS = SoundEffects.Create("SFX_Tower_Break_pfb ");
        // Counts from 1 because the template names do, from 01 to 03.
        for (int i = 1; i <= SoundVariants; i++)
        {
            TowerAttackS.Add(SoundEffects.Create($"SFX_Tower_Attack_0{i}_pfb"));
            TowerHitS.Add(SoundEffects.Create($"SFX_Tower_Hit_0{i}_pfb"));
        }
    }

    public void SetWave(int a) => wave = a;

    /// <summary>The first wave has come: the supply points open.</summary>
    public void StartWave()
    {
        ammo.StartWave();
        supply.StartWave();
    }

    public void AddTowerLv(int a) => towers.ForEach(tower => tower.Upgrade(a));

    public void AddTowerTimes() => towers.ForEach(tower => tower.TopUp());

    public void TowerBreoke(int index) => eax.TowerBroke(index);

    public void TowerOk(int index) => eax.TowerOk(index);

    public void PlaySound(TowerSound a, SceneObject pos)
    {
        // A sound exactly 20 units from the player still plays; only a greater distance drops it.
        if (!SoundEffects.AreOn || Vector3.Distance(pos.Position, player.Position) > Earshot)
            return;
        // Any value other than Shot or Impact gets the breaking sound, so a new kind of sound
        // needs its own case here.
        var source = a switch
        {
            TowerSound.Shot => Chance.Looks.Pick(TowerAttackS),
            TowerSound.Impact => Chance.Looks.Pick(TowerHitS),
            _ => towerBreakS,
        };
        // Set before playing, because a shared source still stands where it was last used.
        source.Position = pos.Position;
        source.Play();
    }
}
