/*
 * Checks figures of all the listed builds by posing them directly, with no game running. One test
 * moves a figure at the speed its gait clip was made for and compares foot positions; the other
 * lays it down and measures its lowest point.
 */
namespace Duskhold.Tests;

public sealed class FigureTests
{
    const float GroundSpeed = 6;

    static readonly Build[] Builds = [Build.Average, Build.Small, Build.Lanky, Build.Fat, Build.Ape];

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(-135)]
    [InlineData(180)]
    public void A_foot_on_the_ground_does_not_slide_in_any_gait_on_any_build(float heading)
    {
        foreach (var gait in (Gait[])[Gait.Walk, Gait.Jog, Gait.Sprint])
        {
            foreach (var build in Builds)
            {
                var figure = new Figure(new() { Build = build }).Create();
                var clip = (gait with { Heading = heading }).Clip("Go", build, GroundSpeed);

                Vector3 FootAt(float shareOfContact)
                {
                    // Contact is the share of the clip in which the foot is down, so 0 to 1 here
                    // spans one footfall.
                    float time = shareOfContact * gait.Contact * clip.Length;
                    // The clip does not move the figure itself; without this step a planted foot
                    // would seem to slide backward.
                    figure.Position = Vector3.FromYaw(heading) * GroundSpeed * time;
                    return clip.Pose(figure, time).Child(Rig.PathOf(Joint.RightFoot)).Position;
                }

                Assert.InRange(Vector3.Distance(FootAt(0.2f), FootAt(0.8f)), 0, 0.04f);
                Assert.Equal(Build.AnkleHeight, FootAt(0.5f).Y, 0.02f);
            }
        }
    }

    [Fact]
    public void A_fallen_figure_lies_on_the_ground_whatever_its_girth()
    {
        foreach (var build in Builds)
        {
            var fallen = new FigurePose { Body = new(-90, 0, 0) }.Apply(
                new Figure(new() { Build = build }).Create(), build);
            // The skin is baked in its pose first, so the bounds are those of the lying body.
            Assert.Equal(0, fallen.Get<SkinnedRenderer>().Bake().Bounds.Min.Y, 0.12f);
        }
    }
}
