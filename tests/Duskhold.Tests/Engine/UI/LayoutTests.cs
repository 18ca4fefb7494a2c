/*
 * Checks where elements end up on the screen under different screen sizes, scaled parents and a
 * grid. Vertical positions grow upwards, and elements measure 100 by 100 unless pinned or
 * stretched otherwise.
 */
namespace Duskhold.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The smaller of the two ratios to 1334 by 750 wins: 2668 by 2000 gives 2 and 2.67, hence 2.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1)]
    [InlineData(2668, 2000, 2)]
    [InlineData(3000, 375, 0.5f)]
    public void A_corner_element_keeps_its_corner_and_scales_with_the_tighter_side(int width, int height, float scale)
    {
        Screen.Size = new Vector2(width, height);
        var rect = Add(new Image()).Get<UiRect>().Pin(Anchor.TopRight, new Vector2(-10, -20), new Vector2(100, 50));

        Assert.Equal(Screen.Size - new Vector2(10, 20) * scale, rect.ScreenRect.Max);
        Assert.Equal(new Vector2(100, 50) * scale, rect.ScreenRect.Size);
    }

    [Fact]
    public void Margins_and_screen_positions_hold_inside_a_scaled_parent()
    {
        var parent = Add(new Image(), x: 200).Owner;
        parent.LocalScale = new Vector3(2);
        var rect = Add(new Image(), parent: parent).Get<UiRect>().Stretch(left: 10, top: 30);
        // The doubled parent spans 100 to 300 across and -100 to 100 up. Margins double too: left
        // 100 + 20 = 120, top 100 - 60 = 40.
        Assert.Equal(new Rect(Middle + new Vector2(120, -100), Middle + new Vector2(300, 40)), rect.ScreenRect);

        rect.ScreenPosition = new Vector2(40, 60);
        Assert.Equal(new Vector2(40, 60), rect.ScreenRect.Center);
    }

    [Fact]
    public void A_grid_closes_the_gap_of_a_hidden_child_and_takes_the_height_it_needs()
    {
        var grid = Add(UiLayout.Grid(columns: 2, spacing: 10, Anchor.TopLeft));
        grid.FitsHeight = true;
        var cells = Enumerable.Range(0, 5).Select(_ => Add(new Image(), parent: grid.Owner).Get<UiRect>()).ToArray();
        cells[1].Owner.Hide();
        PlayFrames(1);

        // Four visible cells in two columns make two rows: 100 + 10 + 100 = 210.
        Assert.Equal(210, grid.Get<UiRect>().Size.Y);
        Assert.Equal(new Vector2(110, 0), cells[2].ScreenPosition - cells[0].ScreenPosition);
        Assert.Equal(new Vector2(0, -110), cells[3].ScreenPosition - cells[0].ScreenPosition);
    }
}
