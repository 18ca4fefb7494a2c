namespace Duskhold.Tests;

/// <summary>The light of each map's sky, day and night, in clear weather and in rain.</summary>
public sealed class SkyTests : EmptyFieldTest
{
    const int Days = 3;

    /// <summary>Rounding in the tweens, far below what an eye could tell.</summary>
    const float Slack = 1e-4f;

    static readonly Dictionary<string, SkyPlan> Skies = new()
    {
        ["town"] = TownMap.Map.Plan.Sky!,
        ["farm"] = FarmMap.Map.Plan.Sky!,
        ["harbour"] = HarbourMap.Map.Plan.Sky!,
        ["desert"] = DesertMap.Map.Plan.Sky!,
        ["defense"] = DefenseMap.Map.Plan.Sky!,
    };

    public static TheoryData<string> Maps => [.. Skies.Keys];

    /// <summary>
    /// Rain comes at every change of phase that finds it dry, so over a few days it begins and ends at many hours,
    /// and its light is held, step by step, against that of the same moment in a run where it never rains.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Rain_never_lightens_the_scene_at_any_hour_nor_while_it_comes_and_goes(string map)
    {
        var clear = Record(Skies[map] with { RainPercent = 0 });
        var rainy = Record(Skies[map] with { RainPercent = 100 });

        Assert.Equal(clear.Select(moment => moment.Hour), rainy.Select(moment => moment.Hour));
        Assert.DoesNotContain(clear, moment => moment.Rains);
        Assert.Contains(rainy, moment => moment.Rains);
        Assert.Contains(rainy.Zip(rainy.Skip(1)), pair => pair.First.Rains && !pair.Second.Rains);
        string[] brighter =
        [
            .. from pair in clear.Zip(rainy)
               let reasons = Brighter(pair.Second, pair.First)
               where reasons != ""
               select $"{pair.First.Hour:00}:{pair.First.Minute:00} {reasons}",
        ];
        Assert.True(brighter.Length == 0, $"{brighter.Length} moments, from {string.Join("; ", brighter.Take(4))}");
    }

    /// <summary>What of a rainy moment is brighter than the same moment clear, if anything.</summary>
    static string Brighter(Moment rain, Moment clear)
    {
        var reasons = new List<string>();
        if (Above(rain.Light, clear.Light))
            reasons.Add($"light {rain.Light} against {clear.Light}");
        if (rain.Shadow > clear.Shadow + Slack)
            reasons.Add($"shadows {rain.Shadow:0.00} against {clear.Shadow:0.00}");
        if (Above(rain.Sky, clear.Sky))
            reasons.Add($"sky {rain.Sky} against {clear.Sky}");
        if (Above(rain.Fog, clear.Fog))
            reasons.Add($"fog {rain.Fog} against {clear.Fog}");
        return string.Join(", ", reasons);
    }

    static bool Above(Vector3 a, Vector3 b) => a.X > b.X + Slack || a.Y > b.Y + Slack || a.Z > b.Z + Slack;

    /// <summary>The sun or moon, the sky's light and the fog at every step of a few days under a sky.</summary>
    static List<Moment> Record(SkyPlan sky)
    {
        Enter(Field with { Sky = sky });
        var system = LevelClock.lightSystem!;
        var light = system.m_Light;
        var moments = new List<Moment>();
        int start = LevelClock.sumTime, stepsIntoHour = 0, lastHour = -1;
        Hud.SetInvincible();
        GameDriver.RunUntil(
            () =>
            {
                Time.Scale = 1;
                Hud.role.UseFood(100);
                int hour = LevelClock.GetHours();
                stepsIntoHour = hour == lastHour ? stepsIntoHour + 1 : 0;
                lastHour = hour;
                moments.Add(new Moment(
                    hour,
                    (int)(stepsIntoHour * Time.Step / SecondsPerHour * 60),
                    system.isRain,
                    Vector3Of(light.Color) * light.Intensity,
                    light.ShadowStrength,
                    Vector3Of(Atmosphere.Current.AmbientColor),
                    Vector3Of(Atmosphere.Current.FogColor)));
                return LevelClock.sumTime == start + Days * TimeSystemUI.HoursPerDay;
            },
            patience: (Days * TimeSystemUI.HoursPerDay + 1) * SecondsPerHour);
        return moments;
    }

    static Vector3 Vector3Of(Color color) => new(color.R, color.G, color.B);

    readonly record struct Moment(
        int Hour, int Minute, bool Rains, Vector3 Light, float Shadow, Vector3 Sky, Vector3 Fog);
}
