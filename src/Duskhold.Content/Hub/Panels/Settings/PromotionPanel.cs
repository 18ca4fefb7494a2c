/*
 * Builds the window that plays videos of two other games and links to their store pages. The
 * NewGameAdvMgr component keeps the current index, and a callback run while the panel is shown
 * turns that index into the product's name and the store button's visibility.
 */
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The maker's other games: a video of one or the other, and the ways to their store pages.</summary>
static class PromotionPanel
{
    /// <summary>
    /// The order matters: the promoter's index picks from this array, and the settings' About page
    /// uses entries 0 and 1 for its two product links.
    /// </summary>
    public static readonly string[] Products = ["Skyhaul", "Glimmerhaze"];

    public static SceneObject Build()
    {
        var videos = Group("Videos", [.. Products.Select(Video)]);
        var dialog = Dialog(
            Icons.Video,
            "PromotionTitle",
            new Vector2(784, 594),
            out var close,
            Well(videos).Along(Anchor.Top, 414),
            Text(TextStyle.Heading.Left).Sized(400, ButtonHeight).At(Anchor.BottomLeft).Out(out Label product),
            Button(ButtonStyle.Primary, "PromotionStore", Icons.Cart).At(Anchor.BottomRight).As(out var store));
        var panel = Group("Promotion", Shade().FadesIn(), dialog.PopsIn()).Hidden();

        // Added to the group that holds the videos, while closeRoot names the whole panel.
        var promoter = videos.Add(new NewGameAdvMgr { closeRoot = panel });
        store.Does(promoter.OpenUrl);
        close.Clicked += promoter.OnCloseMe;
        // Worked out once at build, in the order of newgameList, which must therefore match
        // Products.
        bool[] hasStorePage = [.. promoter.newgameList.Select(item => WebLinks.IsSet(item.AppURL))];
        return panel.WhileShown(() =>
            (product.Text, store.Shown) = (Products[promoter.curAudioIndex], hasStorePage[promoter.curAudioIndex]));
    }

    static SceneObject Video(string product)
    {
        var player = new VideoPlayer { Loops = true };
        var still = Photo(Logo.Dusk, ControlCorner).With(Text(TextStyle.Display.OfSize(72), product).Filling());
        var video = Group(product, still, VideoImage.Of(player, corner: ControlCorner)).With(player).Hidden();
        // The volume is read on each show, so a sound setting changed earlier is respected.
        return video.OnShow(() => player.Volume = SoundEffects.AreOn ? 1 : 0);
    }
}
