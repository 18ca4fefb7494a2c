/*
 * Draws the canvas into an overlay and inspects the raw vertices and batches, so no picture has to
 * be compared. Vertices come in threes as triangles and in sixes as letters. From that the tests
 * work out covered area, colour, clipping, drawing order, line breaks and whether text stays
 * inside its box.
 */
namespace Duskhold.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The image is 100 by 100, so a quarter covers 2500. The last case is a circle of radius 50:
    /// its area of 7854 times 0.75 is 5890.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 0, 2500)]
    [InlineData(FillMode.Vertical, 0, 0, 0)]
    [InlineData(FillMode.Radial, 0.125f, 0, 1250)]
    [InlineData(FillMode.Radial, 0.75f, Image.Round, 5890)]
    public void An_image_covers_its_share_of_its_shape(FillMode mode, float fill, float corner, float area)
    {
        Add(new Image { FillMode = mode, Fill = fill, CornerRadius = corner });

        float covered = Draw().Vertices.Chunk(3).Sum(corners =>
        {
            var (a, b) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Half the cross product is the triangle's area. Weighting it by the mean alpha of its
            // corners counts a soft edge by its share.
            return MathF.Abs(Vector2.Cross(a, b)) / 2 * corners.Average(vertex => (vertex.Color >> 24) / 255f);
        });
        Assert.InRange(covered, area * 0.99f, area * 1.01f);
    }

    [Fact]
    public void Children_inherit_opacity_and_clip_and_a_higher_canvas_is_drawn_last()
    {
        // Added first although it must be drawn last, so that only the sort order can explain the
        // result.
        Add(new Image { Color = Color.Black }, parent: Add(new Canvas { SortOrder = 1 }).Owner);
        var window = Add(new UiGroup { Opacity = 0.5f }).Get<UiRect>();
        window.Clips = true;
        // Spans 10 to 110 from the middle while the window ends at 50, so part of it has to be
        // clipped.
        Add(new Image(), x: 60, parent: window.Owner);

        var overlay = Draw();
        Assert.Equal(window.ScreenRect, overlay.Batches[0].Clip);
        Assert.Equal(Color.White.WithAlpha(0.5f).Pack(), overlay.Vertices[0].Color);
        Assert.Equal(Color.Black.Pack(), overlay.Vertices[^1].Color);
    }

    [Fact]
    public void A_colour_tag_tints_its_letters_and_is_not_drawn()
    {
        // The first bracket starts no tag and has to appear as a letter, which makes three letters
        // in all.
        Add(new Label { Text = "<<color=#FF0000>R</color>!" });

        var colors = Draw().Vertices.Chunk(6).Select(letter => letter[0].Color);
        Assert.Equal([Color.White.Pack(), Color.Hex(0xFF0000).Pack(), Color.White.Pack()], colors);
    }

    [Fact]
    public void A_path_without_spaces_wraps_between_its_folders()
    {
        const string path = @"D:\Users\Alex\Games/duskhold/saves/profile";
        Add(new Label { Text = path, Size = 16, Wraps = true, ShrinksTo = 1, Alignment = Anchor.Left });

        // A letter drawn left of the one before it begins a line.
        var lefts = Draw().Vertices.Chunk(6).Select(letter => letter.Min(vertex => vertex.Position.X)).ToList();
        var lines = new List<string> { "" };
        // The letters match the characters of the path by index, which works because the path has
        // no spaces and each character draws six vertices.
        foreach (var (index, left) in lefts.Index())
        {
            if (index > 0 && left < lefts[index - 1])
                lines.Add("");
            lines[^1] += path[index];
        }

        Assert.True(lines.Count > 1, "The path should not fit on one line.");
        Assert.All(lines[..^1], line => Assert.True(line.EndsWith('\\') || line.EndsWith('/'), line));
    }

    [Theory]
    [InlineData("The night is long and the ammunition is short.")]
    [InlineData("长夜漫漫，弹药所剩无几，我们必须坚持到天亮。")]
    [InlineData("밤은 길고 탄약은 얼마 남지 않았습니다.")]
    public void A_text_overflows_until_it_may_wrap_and_shrink_and_is_then_drawn_inside(string text)
    {
        var label = Add(new Label { Text = text, Size = 30, ShrinksTo = 1 });
        Assert.True(label.Overflows);

        (label.Wraps, label.ShrinksTo) = (true, 0.4f);
        Assert.False(label.Overflows);
        var overlay = Draw();
        var inside = label.Get<UiRect>().ScreenRect.Grown(6);
        // Spaces draw nothing, so this count shows that no letter was dropped to make the text
        // fit.
        Assert.Equal(text.Count(letter => letter != ' ') * 6, overlay.Vertices.Count);
        Assert.All(overlay.Vertices, vertex => Assert.True(inside.Contains(vertex.Position)));
    }
}
