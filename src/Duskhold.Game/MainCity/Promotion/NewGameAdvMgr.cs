/*
 * Rotates through promotional videos by showing one child object at a time. OnEnable gives the
 * children their videos and makes the first pick; OnFrame then counts leftPlayTime down and picks
 * again when it runs out. The position of a child must match that of its game in newgameList, as
 * curAudioIndex serves for both.
 */
namespace Duskhold.Game;

/// <summary>Shows videos of the maker's other games in random turns. Each child of its object plays one.</summary>
public sealed class NewGameAdvMgr : Component, IEveryFrame
{
    const string VideoFolder = "NewGameAdv/";

    /// <summary>What the close button hides.</summary>
    public required SceneObject closeRoot;

    /// <summary>The entry being shown.</summary>
    public int curAudioIndex;

    /// <summary>
    /// Large enough that OnFrame does not pick before playVideoAdv has set the real length.
    /// </summary>
    float leftPlayTime = 9999;

    public IReadOnlyList<NewGameItem> newgameList => field ??= init();

    public void OpenUrlByIndex(int index) => WebLinks.Open(newgameList[index].AppURL);

    public void OnPenUrl(int index) => OpenUrlByIndex(index);

    public void OpenUrl() => OpenUrlByIndex(curAudioIndex);

    public void Open() => playVideoAdv();

    public void OnCloseMe() => closeRoot.Hide();

    public void OnFrame()
    {
        leftPlayTime -= Time.Delta;
        if (leftPlayTime <= 0)
            playVideoAdv();
    }

    protected override void OnEnable()
    {
        // Zip stops at the shorter sequence, so surplus children get no video here.
        foreach (var (child, item) in Owner.Children.Zip(newgameList))
            child.Get<VideoPlayer>().Source = VideoFolder + item.AdvName;
        playVideoAdv();
    }

    static NewGameItem[] init() =>
    [
        new(15, "Promo1.webm", AppSettings.Current.FirstProductAddress),
        new(20, "Glimmerhaze.webm", AppSettings.Current.SecondProductAddress),
    ];

    void playVideoAdv()
    {
        var myChildren = Owner.Children;
        // The upper bound is exclusive and the smaller count wins, so two games and three children
        // draw 0 or 1. The same game may come up twice running.
        curAudioIndex = RandomUtil.Instance.Range(0, Math.Min(myChildren.Count, newgameList.Count));
        for (int i = 0; i < myChildren.Count; i++)
            myChildren[i].Shown = i == curAudioIndex;
        leftPlayTime = newgameList[curAudioIndex].AdvPlayTime;
    }
}
