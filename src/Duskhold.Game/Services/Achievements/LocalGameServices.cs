namespace Duskhold.Game;

/// <summary>Game services for one local player, whose progress and best scores only ever rise.</summary>
public sealed class LocalGameServices(PreferenceStore store) : IGameServices
{
    /// <summary>How many of a board's best scores are kept.</summary>
    public const int Places = 3;

    bool active;

    /// <summary>Raised with an achievement's flag when it is first completed.</summary>
    public event Action<string>? Unlocked;

    public event Action? AchievementsAsked;

    /// <summary>Raised with the level ids of the boards to show.</summary>
    public event Action<IReadOnlyList<string>>? LeaderboardsAsked;

    public bool IsSignedIn { get; private set; }

    public bool PopUpsAtBottom { get; set; }

    static GameServiceIds[] Accounts => [AppSettings.Current.GameServices, AppSettings.Current.DeviceServices];

    public void Activate() => active = true;

    public void SignIn(Action<bool, string> answer)
    {
        IsSignedIn = active;
        answer(IsSignedIn, IsSignedIn ? "Survivor" : "");
    }

    /// <summary>
    /// How much a stored file of records holds: all of it, unless it holds progress or a score that no report could
    /// leave, which a backup without them is read before.
    /// </summary>
    public static Completeness Judge(IReadOnlyDictionary<string, object> stored)
    {
        var scores = Leaderboards.DeviceLevels.SelectMany(
            level => Enumerable.Range(1, Places).Select(place => ScoreKey(level, place)));
        bool possible = Achievements.Flags.All(flag => Holds(stored, flag, 0, Achievements.Complete))
            && scores.All(score => Holds(stored, score, 1, int.MaxValue));
        return possible ? Completeness.Whole : Completeness.Part;
    }

    /// <summary>An achievement's progress in percent.</summary>
    public int Progress(string flag) => Math.Clamp(store.GetInt(flag), 0, Achievements.Complete);

    /// <summary>A level's best scores with the day each was first reported, best first.</summary>
    public List<(int Score, string Date)> BestScores(string levelId) =>
    [
        .. Enumerable.Range(1, Places)
            .Select(place => (Score: store.GetInt(ScoreKey(levelId, place)), store.GetString(DateKey(levelId, place))))
            .Where(entry => entry.Score > 0),
    ];

    public void ReportProgress(string achievementId, float percent)
    {
        int progress = (int)Math.Min(percent, Achievements.Complete);
        string? flag = Achievements.Flags.FirstOrDefault(
            known => Accounts.Any(account => account.AchievementId(known) == achievementId));
        if (flag is null || progress <= Progress(flag))
            return;
        store.SetInt(flag, progress);
        if (progress == Achievements.Complete)
            Unlocked?.Invoke(flag);
    }

    public void ReportScore(long score, string leaderboardId)
    {
        if (LevelOf(leaderboardId) is not { } level)
            return;
        var best = BestScores(level)
            .Append((Score: int.CreateSaturating(score), Date: $"{Clock.Now:yyyy-MM-dd}"))
            .Where(entry => entry.Score > 0)
            .DistinctBy(entry => entry.Score)
            .OrderByDescending(entry => entry.Score);
        foreach (var (index, entry) in best.Take(Places).Index())
        {
            store.SetInt(ScoreKey(level, index + 1), entry.Score);
            store.SetString(DateKey(level, index + 1), entry.Date);
        }
    }

    public void ShowAchievements() => AchievementsAsked?.Invoke();

    public void ShowLeaderboards(string? leaderboardId = null) =>
        LeaderboardsAsked?.Invoke(LevelOf(leaderboardId) is { } level ? [level] : Leaderboards.Levels);

    static string? LevelOf(string? leaderboardId) => Leaderboards.DeviceLevels.FirstOrDefault(
        level => Accounts.Any(account => account.LeaderboardId(level) == leaderboardId));

    /// <summary>Whether a key is absent or holds a number within what a report leaves.</summary>
    static bool Holds(IReadOnlyDictionary<string, object> stored, string key, int least, int most) =>
        !stored.TryGetValue(key, out object? value)
        || (StoredNumber.TryRead(value, out int number) && number >= least && number <= most);

    static string ScoreKey(string levelId, int place) => $"{levelId}Score{place}";

    static string DateKey(string levelId, int place) => $"{levelId}Date{place}";
}
