namespace Duskhold.Game;

/// <summary>The wrapper of the game-services provider. While nobody is signed in, reports are dropped.</summary>
public static class GooglePlayManager
{
    public delegate void GPDelegate(bool success, string userName);

    public static bool Authenticated => Provider.IsSignedIn;

    static IGameServices Provider => ServiceProviders.GameServices;

    public static void Init() => Provider.Activate();

    /// <summary>Starts a sign-in.</summary>
    public static void Authenticating(GPDelegate? cb = null) => Provider.SignIn((success, userName) =>
    {
        Log.Info(success ? "Authentication success : " + userName : "Authentication failed");
        Provider.PopUpsAtBottom |= success;
        cb?.Invoke(success, userName);
    });

    public static void Login() => Provider.SignIn((success, userName) =>
    {
        if (!success)
            return;
        Provider.PopUpsAtBottom = true;
        Log.Info(userName);
    });

    public static void PostScore(int scores, string lbid)
    {
        if (Authenticated)
            Provider.ReportScore(scores, lbid);
    }

    /// <summary>Shows a leaderboard, or all for an empty id. A player who is signed out is signed in instead.</summary>
    public static void ShowLeaderboard(string lbid)
    {
        if (Authenticated)
            Provider.ShowLeaderboards(lbid == "" ? null : lbid);
        else
            Authenticating();
    }

    /// <summary>Shows the achievements. A player who is signed out is signed in instead.</summary>
    public static void ShowAch()
    {
        if (Authenticated)
            Provider.ShowAchievements();
        else
            Authenticating();
    }

    public static void SetAch(string ID, float rate)
    {
        if (Authenticated)
            Provider.ReportProgress(ID, rate);
    }
}
