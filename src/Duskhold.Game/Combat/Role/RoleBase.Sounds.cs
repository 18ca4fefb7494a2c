/*
 * Creates the role's audio sources at level set-up and plays them on demand. InitSound builds them
 * from name templates, the role's id and the equipped weapons, so info and the weapon list in
 * GameData must be filled first. Single sounds are then looked up by RoleSound through BuffSound,
 * footsteps and hurt sounds are picked at random from numbered variants, and weapon sounds go by
 * currectWeaponIndex. The low-health alarm stands apart: it belongs to the EaxManager that InitEAX
 * finds in the scene.
 */
namespace Duskhold.Game;

// The role's voice, footsteps and the sounds of what it handles.
public partial class RoleBase
{
    const int HurtVariants = 3;
    const int StepVariants = 5;
    /// <summary>
    /// Rolls run from 0 to 99, so 51 to 99 cry out: 49 hits in 100, provided no cry is still
    /// sounding.
    /// </summary>
    const int LowestRollThatCries = 51;

    /// <summary>
    /// Death is not listed because its template name depends on the role; InitSound adds it.
    /// </summary>
    static readonly Dictionary<RoleSound, string> SoundTemplates = new()
    {
        [RoleSound.Revive] = "SFX_Battle_Revive_pfb",
        [RoleSound.Blind] = "SFX_Battle_BuffBlind_pfb",
        [RoleSound.Poison] = "SFX_Battle_BuffPoison_pfb",
        [RoleSound.Slow] = "SFX_Battle_BuffSlow_pfb",
        [RoleSound.MoneyStolen] = "SFX_Battle_BuffMoney_pfb",
        [RoleSound.Dizzy] = "SFX_Battle_BuffDizzy_pfb",
        [RoleSound.HungerMild] = "SFX_Battle_Hunger_Mild_pfb",
        [RoleSound.HungerSevere] = "SFX_Battle_Hunger_Severe_pfb",
        [RoleSound.GrenadeReady] = "SFX_Weapon_Grenade_Equip_pfb",
        [RoleSound.GrenadeThrow] = "SFX_Weapon_Grenade_Shoot_pfb",
        [RoleSound.GrenadeCancel] = "SFX_Weapon_Grenade_Cancel_pfb",
        [RoleSound.BatteryPickup] = "SFX_Loot_BatteryPickup_pfb",
        [RoleSound.FoodPickup] = "SFX_Loot_CanPickup_pfb",
        [RoleSound.DrugPickup] = "SFX_Loot_CurePickup_pfb",
        [RoleSound.AmmoPickup] = "SFX_Loot_BulletPickup_pfb",
        [RoleSound.DrinkPickup] = "SFX_Loot_EnergyPickup_pfb",
        [RoleSound.GrenadePickup] = "SFX_Loot_GrenadePickup_pfb",
        [RoleSound.GemPickup] = "SFX_Loot_GemPickup_pfb",
    };

    /// <summary>
    /// IsPickProp plays these before it asks whether there is room, so a refused pickup sounds too.
    /// </summary>
    static readonly Dictionary<propType, RoleSound> PickupSounds = new()
    {
        [propType.Food] = RoleSound.FoodPickup,
        [propType.Battery] = RoleSound.BatteryPickup,
        [propType.Drink] = RoleSound.DrinkPickup,
        [propType.Grenade] = RoleSound.GrenadePickup,
        [propType.Drug] = RoleSound.DrugPickup,
        [propType.Ammo] = RoleSound.AmmoPickup,
        [propType.Gemp] = RoleSound.GemPickup,
    };

    readonly Dictionary<RoleSound, AudioSource> sounds = [];
    AudioSource[] hitRoleSound = [];
    AudioSource[] hitEffectSound = [];
    AudioSource[] walkSound = [];
    AudioSource[] runSound = [];

    /// <summary>One for each equipped weapon.</summary>
    AudioSource[] equAudios = [];
    /// <summary>
    /// In the order of equWeapon, so currectWeaponIndex picks the source; swapping or slinging the
    /// weapon stops it.
    /// </summary>
    AudioSource[] reloadAudios = [];
    EaxManager eax = null!;

    /// <summary>
    /// Ends in 0 because Numbered adds the digit: the gorilla's third step is
    /// SFX_Gorilla_Run03_pfb.
    /// </summary>
    string RunSoundPrefix => info.roleName switch
    {
        RoleIds.Nocturnal or RoleIds.SelfReviving => "SFX_Move_Fly0",
        RoleIds.BlastProof or RoleIds.NeverDizzy => "SFX_Machine_Run0",
        RoleIds.Gorilla => "SFX_Gorilla_Run0",
        _ => "SFX_Move_Run0",
    };

    /// <summary>
    /// Must run before HpLowSound, which uses eax unchecked; InitSound does not set it.
    /// </summary>
    public void InitEAX() => eax = Scene.FindByTag("T_Eax").Get<EaxManager>();

    /// <summary>
    /// Stays silent for a sound that has no source, as before InitSound has run.
    /// </summary>
    public void BuffSound(RoleSound sound) => sounds.GetValueOrDefault(sound)?.PlayIfSoundOn();

    /// <summary>An event of the walking clips.</summary>
    public void WalkSound() => SoundEffects.PlayAny(walkSound);

    /// <summary>An event of the running clips.</summary>
    public void RunSound() => SoundEffects.PlayAny(runSound);

    public void PlayRealoadSound() => reloadAudios[currectWeaponIndex].PlayIfSoundOn();

    /// <summary>Switches the low-health alarm on with 0 and off with anything else.</summary>
    public void HpLowSound(int a)
    {
        if (a == 0)
            eax.OpenHpLowSound();
        else
            eax.CloseHpLowSound();
    }

    void InitSound()
    {
        // Drops the first character of the role name, so a name like R12 would give
        // SFX_12_Die_pfb.
        string shortId = info.roleName[1..];
        foreach (var (sound, template) in SoundTemplates)
            sounds[sound] = SoundEffects.Create(template, Owner);
        sounds[RoleSound.Death] = SoundEffects.Create($"SFX_{shortId}_Die_pfb", Owner);
        hitEffectSound = Numbered("SFX_Impact_Role0", HurtVariants);
        hitRoleSound = Numbered($"SFX_{shortId}_hunrt0", HurtVariants);
        walkSound = Numbered("SFX_Move_Walk0", StepVariants);
        runSound = Numbered(RunSoundPrefix, StepVariants);
        equAudios = PerWeapon("Equip");
        reloadAudios = PerWeapon("Reload");

        AudioSource[] Numbered(string prefix, int count) =>
            [.. Enumerable.Range(1, count).Select(n => SoundEffects.Create($"{prefix}{n}_pfb", Owner))];

        AudioSource[] PerWeapon(string use) =>
            [.. GameData.m_UserArgs.equWeapon.Select(gun => SoundEffects.Create($"SFX_Weapon_{gun}_{use}_pfb", Owner))];
    }

    void PlayHurtSounds()
    {
        // One index serves both arrays, as both hold HurtVariants sources, so impact and cry share
        // a number.
        int variant = Chance.Looks.Range(0, HurtVariants);
        // The impact is skipped only while this same variant plays, whereas the cry below is
        // skipped while any voice sounds.
        if (!hitEffectSound[variant].IsPlaying)
            hitEffectSound[variant].PlayIfSoundOn();
        if (Chance.Looks.Range(0, 100) >= LowestRollThatCries && !Array.Exists(hitRoleSound, voice => voice.IsPlaying))
            hitRoleSound[variant].PlayIfSoundOn();
    }
}
