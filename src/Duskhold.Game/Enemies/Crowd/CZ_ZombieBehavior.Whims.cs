namespace Duskhold.Game;

public sealed partial class CZ_ZombieBehavior
{
    /// <summary>The state to start in for a zombie that sets off at once, in any manner.</summary>
    public const string BeginMove = "BEGINMOVE";

    const string Move = "MOVE", Dead = "DEAD", Idle = "idle_normal", Dance = "danceThriller";

    /// <summary>
    /// What may follow each state. The rows are tried in order, so one frame can pass through several.
    /// </summary>
    static readonly (string State, Outcome[] Outcomes)[] Whims =
    [
        (Idle,
        [
            new(1, 39, Idle), new(41, 49, "idle_scratchHead", 50), new(51, 59, "idle_lookAround", 90),
            new(61, 69, "crouch"), new(71, 99, Move, null),
        ]),
        Mostly("funnierWalk", Idle),
        Mostly("funnyWalk", Idle),
        ("run", [new(1, 79, "run"), new(81, 89, "jump", 23), new(91, 99, Idle)]),
        Mostly("simpleWalk", Idle),
        Mostly("shamble", Idle),
        Then("idle_scratchHead", Idle),
        ("fallToFace", [new(1, 24, "standUpFromFace"), new(26, 74, "crawl"), new(76, 99, Dead, 0)]),
        ("fallToBack", [new(1, 49, "standUpFromBack", 40), new(51, 99, Dead, 0)]),
        Mostly("crawl", "standUpFromFace", 0),
        Then("standUpFromBack", Idle),
        Then("burrowUp", Idle),
        Then("standUpFromFace", Idle),
        Then("idle_lookAround", Idle),
        Then("hit1", Idle),
        Then("hit2", Idle),
        Then("jump", "run", 20),
        ("crouch",
        [
            new(1, 49, "crouch"), new(51, 59, "crouch_eat1", 90), new(61, 69, "crouch_eat2", 90),
            new(71, 94, "crouchMove"), new(96, 99, Idle),
        ]),
        Then("crouch_eat2", "crouch"),
        Then("crouch_eat1", "crouch"),
        Then(Dance, Move, null),
        Mostly("crouchMove", "crouch"),
        (Move,
        [
            new(1, 19, "funnyWalk"), new(21, 39, "funnierWalk"), new(41, 59, "shamble"), new(61, 79, "simpleWalk"),
            new(81, 99, "run", 40),
        ]),
        (BeginMove,
        [
            new(1, 14, "funnyWalk"), new(16, 30, "funnierWalk"), new(31, 44, "shamble"), new(46, 59, "simpleWalk"),
            new(61, 79, "run", 40), new(81, 89, "crawl", 60), new(91, 99, "crouchMove", 60),
        ]),
    ];

    /// <summary>What an explosion may do.</summary>
    static readonly Outcome[] Reactions =
        [new(1, 24, "hit1", 20), new(26, 49, "hit2", 20), new(51, 74, "fallToFace", 27), new(76, 99, "fallToBack", 28)];

    /// <summary>Units a second that a state carries the zombie forward.</summary>
    public static float SpeedOf(string state) => state switch
    {
        "funnyWalk" or "funnierWalk" or "crouchMove" or "shamble" or "crawl" => 1,
        "run" or "jump" => 3,
        "simpleWalk" => 0.75f,
        _ => 0,
    };

    static (string, Outcome[]) Then(string state, string next, float? timer = 30) => (state, [new(1, 99, next, timer)]);

    static (string, Outcome[]) Mostly(string state, string otherwise, float timer = 30) =>
        (state, [new(1, 89, state), new(91, 99, otherwise, timer)]);

    /// <summary>The state that a range of draws leads to, and its timer; null leaves the timer as it is.</summary>
    readonly record struct Outcome(int From, int To, string State, float? Timer = 30);
}
