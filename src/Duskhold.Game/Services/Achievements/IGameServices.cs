namespace Duskhold.Game;

/// <summary>A provider of sign-in, achievements and leaderboards.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Whether its pop-ups appear at the bottom of the screen instead of the top.</summary>
    bool PopUpsAtBottom { get; set; }

    /// <summary>Makes this the active platform. Until then nobody can sign in.</summary>
    void Activate();

    /// <summary>Signs the local player in and answers with the success and the player's name.</summary>
    void SignIn(Action<bool, string> answer);

    void ReportScore(long score, string leaderboardId);

    /// <summary>Reports an achievement's progress; 100 unlocks it.</summary>
    void ReportProgress(string achievementId, float percent);

    void ShowAchievements();

    /// <summary>Shows one leaderboard, or with null all of them.</summary>
    void ShowLeaderboards(string? leaderboardId = null);
}
