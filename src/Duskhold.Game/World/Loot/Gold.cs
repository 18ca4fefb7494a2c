namespace Duskhold.Game;

/// <summary>A coin or gem dropped by a zombie. It lies for a minute.</summary>
public sealed class Gold : Component, IReusable, ITriggerListener, IEveryStep
{
    const float LifeSeconds = 60;

    static readonly string[] FallSounds = ["SFX_Loot_CoinFall_pfb", "SFX_Loot_GoldFall_pfb", "SFX_Loot_GemFall_pfb"];

    static readonly Dictionary<GoldType, (string Pool, int Least, int Most)> Sizes = new()
    {
        [GoldType.XS] = ("Gold_XS", 1, 4),
        [GoldType.S] = ("Gold_S", 5, 19),
        [GoldType.M] = ("Gold_M", 21, 99),
        [GoldType.L] = ("Gold_L", 100, 199),
        [GoldType.XL] = ("Gold_XL", 200, 499),
        [GoldType.XXL] = ("Gold_XXL", 500, 999),
        [GoldType.GemS] = ("Gem_S", 1, 9),
        [GoldType.GemL] = ("Gem_L", 10, 29),
        [GoldType.GemXL] = ("Gem_XL", 30, 99),
    };

    public required GoldType type;

    /// <summary>0 sounds like a coin, 1 like gold, 2 like a gem; any other uses the template's own sound.</summary>
    public required int soundIndex;

    /// <summary>The sound of its fall.</summary>
    public AudioSource? audioFail;

    int goldNumber;
    double time;
    bool isUnSpawn = true;

    /// <summary>Raised once when the player takes it, with its value, size, object and sound index.</summary>
    public event Action<int, GoldType, SceneObject, int>? Pickup;

    /// <summary>The name of a size's template, and so of its pool.</summary>
    public static string PoolOf(GoldType size) => Sizes[size].Pool;

    public void InitPool(object? args)
    {
        if (FallSounds.ElementAtOrDefault(soundIndex) is { } sound)
            audioFail = Assets.Create(Consts.P_EaxAudio + sound, Owner).Get<AudioSource>();
        audioFail?.Owner.LocalPosition = Vector3.Zero;
    }

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn()
    {
        (time, isUnSpawn) = (0, false);
        if (GameData.m_UserArgs.OptionSound == 1)
            audioFail?.Play();
        goldNumber = Chance.Rules.Range(Sizes[type].Least, Sizes[type].Most + 1);
    }

    public void OnUnSpawn() => Pickup = null;

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        Pickup?.Invoke(goldNumber, type, Owner, soundIndex);
        UnSpaen();
    }

    public void OnStep()
    {
        if (!isUnSpawn && Countdown.Elapses(ref time, LifeSeconds))
            UnSpaen();
    }

    /// <summary>Returns it to its pool.</summary>
    public void UnSpaen()
    {
        PoolBase.Instance.SubUnSpawn(PoolOf(type), Owner);
        isUnSpawn = true;
    }
}
