namespace Duskhold.Game;

/// <summary>The player's data while the game runs: a mirror of the stored profile, and where the player goes.</summary>
public sealed class UserArgs
{
    /// <summary>The scene that the last scene change left.</summary>
    public int exitSceneID;

    /// <summary>The scene that the last scene change asked for.</summary>
    public int gotoSceneID;

    /// <summary>The scene of the level chosen in the main city.</summary>
    public int selcetLevelSceneID;

    public int gold;
    public int gem;

    /// <summary>Levels started since the game was.</summary>
    public int playTimes;

    /// <summary>One of <see cref="Languages"/>. The fonts follow it.</summary>
    public string language
    {
        get;
        set => (field, Fonts.Language) = (value, Languages.TagOf(value));
    } = "";

    /// <summary>The id of the level or film to play.</summary>
    public string levelXmlName = "";

    public int filmIndex;

    /// <summary>The game hours the player aims to survive.</summary>
    public int targerHour;

    /// <summary>The bounty's enemy id; null before the first level.</summary>
    public string? moneyTaskTargetName;

    /// <summary>Bounty kills so far.</summary>
    public int moenyTaskRate;

    /// <summary>Bounty kills required.</summary>
    public int moneyTaskTargetNumber;

    public string currectRole = "";

    /// <summary>The current role's signature weapon.</summary>
    public string currectGoodWeapon = "";

    public List<string> unLockRoles = [];

    // The roles still locked, by rarity 1, 2 and 3.
    public List<string> lockRolesR = [];
    public List<string> lockRolesSR = [];
    public List<string> lockRolesSSR = [];

    /// <summary>The weapons in the first and the second slot.</summary>
    public readonly string[] equWeapon = ["", ""];

    public Country country;

    /// <summary>1 caps the frame rate at 30, 0 at 120.</summary>
    public int IsLockedFps;

    /// <summary>1 on, 0 off.</summary>
    public int OptionSound;

    /// <summary>1 on, 0 off.</summary>
    public int OptionMusic;

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int SetQuality;
}
