namespace Duskhold.Content;

/// <summary>The tutorial's one way: east along the canal, through the market, and north across a goods yard.</summary>
public static class TutorialRoute
{
    /// <summary>
    /// The way that the arrows show, from the start to just behind the door. It swings past the front of the vending
    /// machine, where the shop lesson sends the player.
    /// </summary>
    public static readonly Vector3[] Bends = Points.Of(
        (0, 0), (124, 0), (130, 3.4f), (142, 3.4f), (148, 9.4f), (148, 38), (255, 38), (255, 82), (267, 88),
        (267, 100), (255, 106), (255, 131));

    /// <summary>
    /// How wide a lane along the arrows is kept clear: their own width and a figure's to either side.
    /// </summary>
    public const float ClearWidth = 5;

    /// <summary>
    /// In the dark a player sees the arrows, and little of what stands beside them: a figure's width more.
    /// </summary>
    public const float DarkClearWidth = 8;

    public static readonly Spot Machine = new(132, 6.8f);

    public static readonly Vector3 Door = new(255, 0, 126);

    /// <summary>
    /// The way from where the lights go out to the door. Night falls in the walled lane to the yard, so that the
    /// flashlight has been taught before the arrows turn among the containers.
    /// </summary>
    public static readonly Vector3[] InTheDark =
        [Door with { Z = Nightfall }, .. Bends.Where(bend => bend.Z > Nightfall && bend.Z < Door.Z), Door];

    /// <summary>How far north the lights go out, where the lesson of the dark begins.</summary>
    const float Nightfall = 63;

    /// <summary>
    /// Each zone reaches from wall to wall, so none can be missed. They lie so far apart that a lesson's last hint
    /// comes before the next lesson's first, even at a run once running has been taught.
    /// </summary>
    internal static readonly (Lesson Lesson, Rect Area)[] Zones =
    [
        (Lesson.Shooting, Between(21, -10, 24, 10)),
        (Lesson.Running, Between(70, -10, 73, 10)),
        (Lesson.Shop, Between(118, -10, 121, 10)),
        (Lesson.ShopDone, Between(139, 18, 157, 21)),
        (Lesson.Grenade, Between(160, 29, 163, 49)),
        (Lesson.Hunger, Between(196, 29, 199, 49)),
        (Lesson.Darkness, Between(247, Nightfall, 263, Nightfall + 3)),
        (Lesson.Door, Between(237, 118, 275, 121)),
        (Lesson.End, Between(250, 128, 260, 133)),
    ];

    /// <summary>They wait under the roof of the looted store.</summary>
    internal static readonly (string Id, Spot Spot)[] FirstZombies =
    [
        ("30001", new(47, 10.5f)), ("30004", new(49, 11)), ("30007", new(46, 13)), ("30001", new(49, 14)),
    ];

    /// <summary>They stand close enough together for one grenade, just out of sight.</summary>
    internal static readonly (string Id, Spot Spot)[] Crowd =
    [
        .. ((string[])["30004", "30007", "30001", "30004", "30007", "30001", "30004", "30007"])
            .Select((id, i) => (id, new Spot(184 + i / 3 * 1.9f + i % 2 * 0.6f, 36.4f + i % 3 * 1.8f, 270))),
    ];

    static Rect Between(float left, float near, float right, float far) => new(new(left, near), new(right, far));
}
