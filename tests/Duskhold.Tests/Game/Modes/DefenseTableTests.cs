/*
 * Checks the tables behind the defense mode without loading a level: length, gold and enemy entry
 * of each wave, and the contents of the supply box.
 */
namespace Duskhold.Tests;

public sealed class DefenseTableTests : EngineTest
{
    /// <summary>
    /// Up to wave 36 the entry is the wave less one. From 37 the entries 32 to 35 repeat, so 41 is
    /// back at 32, and the seconds fall by ten a wave, from 140 at 37 to 100 at 41, with 20 at wave
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(1, 80, 100, 0)]
    [InlineData(3, 80, 120, 2)]
    [InlineData(6, 80, 150, 5)]
    [InlineData(7, 100, 150, 6)]
    [InlineData(11, 120, 200, 10)]
    [InlineData(12, 150, 250, 11)]
    [InlineData(36, 150, 500, 35)]
    [InlineData(37, 140, 500, 32)]
    [InlineData(40, 110, 500, 35)]
    [InlineData(41, 100, 500, 32)]
    [InlineData(60, 20, 500, 35)]
    public void Waves_grow_longer_and_richer_and_then_repeat_ever_faster(int wave, int seconds, int gold, int entry) =>
        Assert.Equal(
            (seconds, gold, entry), (DefenseWaves.Seconds(wave), DefenseWaves.Gold(wave), DefenseWaves.Entry(wave)));

    [Fact]
    public void The_supply_box_gives_what_the_player_is_short_of_and_fits_its_seven_points()
    {
        Assert.Equal(["ammo", "food", "drug", "grenade", "grenade", "battery"], DefSupply.Contents(1, 1, 0, 1));
        for (int opening = 0; opening < 120; opening++)
        {
            Assert.InRange(DefSupply.Contents(opening % 6 + 1, 0, 0, 0).Count, 6, 7);
            Assert.DoesNotContain("drug", DefSupply.Contents(opening % 6 + 1, 5, 5, 10));
        }
    }
}
