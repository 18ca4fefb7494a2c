/*
 * Shows several floating messages at once in a running level and compares their screen rectangles.
 * Lines gives the active ones sorted by height, which lets the test check neighbours only, and a
 * later message shows whether the places were released.
 */
namespace Duskhold.Tests;

public sealed class FloatingMessageTests : SurvivalTest
{
    [Fact]
    public void Messages_shown_together_never_cover_each_other_and_leave_their_places_free()
    {
        Begin();
        Play(3);
        Show(MessageMotion.Stay);
        Play(0.1f);
        float firstPlace = Lines().Single().Min.Y;

        Show(MessageMotion.Drop);
        Show(MessageMotion.Rise);
        Hud.ShowPickup(propType.Drink, Hud.role.Owner);
        Hud.ShowPickup(propType.Food, Hud.role.Owner);
        for (int look = 0; look < 8; look++)
        {
            Play(0.1f);
            var lines = Lines();
            Assert.Equal(5, lines.Length);
            // In a list sorted by lower edge, comparing each line with the next is enough. An
            // overlap of less than one unit is tolerated.
            Assert.All(lines.Zip(lines[1..]), pair => Assert.True(pair.Second.Min.Y > pair.First.Max.Y - 1));
        }

        Play(1);
        Assert.Empty(Lines());
        // With all earlier messages gone, a new one must land where the first stood, which fails
        // if a place stays taken.
        Hud.ShowMessage2(InfoMessageId.Dodge, "", 100, Color.White, Hud.role.Owner);
        Play(0.1f);
        Assert.Equal(firstPlace, Lines().Single().Min.Y, tolerance: 1);
    }

    /// <summary>The texts on the screen, from the lowest up.</summary>
    static Rect[] Lines() =>
    [
        .. Scene.FindAll<InfoMessage>().Where(message => message.IsActive)
            .Select(message => message.messageText.Get<UiRect>().ScreenRect).OrderBy(line => line.Min.Y),
    ];

    void Show(MessageMotion motion) => Hud.ShowMessage(InfoMessageId.Reload, "", 1, Color.White, motion);
}
