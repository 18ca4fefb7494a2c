namespace Duskhold.Game;

// The set in the yard: it offers a video, counts down to the next, or is dark for the rest of the day.
public sealed partial class LookAd
{
    /// <summary>The gift on the set. A tap opens the panel only while it is shown.</summary>
    public SceneObject liwu = null!;

    SceneObject tv = null!;
    SceneObject snowEffect = null!;
    WorldText text3D = null!;

    /// <summary>The start screen or a panel is in front of the menu.</summary>
    bool isCovered;

    public void OpenTv() => ShowOffer(true);

    public void CloseTv() => ShowOffer(false);

    /// <summary>Hides the gift while something is in front of the menu.</summary>
    public void CloseTV2()
    {
        isCovered = true;
        liwu.Hide();
    }

    /// <summary>Brings the gift back, if a video is on offer.</summary>
    public void OpenTV2()
    {
        isCovered = false;
        ShowOffer(snowEffect.Shown);
    }

    /// <summary>A full minute reads 00:60.</summary>
    public void UpdateText3D(int aa) => text3D.Text = aa <= 60 ? $"00:{aa:00}" : $"{aa / 60:00}:{aa % 60:00}";

    void FindTelevision()
    {
        tv = Scene.FindByTag(HubTags.Television);
        (liwu, snowEffect, text3D) = (tv.Child("liwu"), tv.Child("Snow"), tv.Child("3DText").Get<WorldText>());
    }

    void ShowOffer(bool offered)
    {
        tv.Get<Collider>().Enabled = snowEffect.Shown = offered;
        liwu.Shown = offered && !isCovered;
        text3D.Owner.Shown = !offered && VideosLeft > 0;
    }
}
