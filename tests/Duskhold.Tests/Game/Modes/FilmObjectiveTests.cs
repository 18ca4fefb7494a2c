/*
 * Plays one film for each kind of objective and checks that it is won at the right moment and not
 * before. Play boots the game, looks up the first film with the objective and enters it with an
 * invincible player. The tests then act through Hud and Film, which are read afresh from the
 * running level, and watch Film.isFinsh.
 */
namespace Duskhold.Tests;

/// <summary>An objective, in the first film that has it, is met by just what it asks for.</summary>
public sealed class FilmObjectiveTests : GameTest
{
    static UILevel Hud => LevelDriver.Hud;

    static UI_FilmType Film => Hud.uiFilmType;

    static EnemyBase? LiveZombie => Scene.FindAll<EnemyBase>().Find(zombie => zombie.IsLife());

    [Theory]
    [InlineData(FilmObjective.KillAll)]
    [InlineData(FilmObjective.KillSome)]
    public void The_last_kill_that_is_asked_for_wins(FilmObjective objective)
    {
        var film = Play(objective);
        // KillAll asks for the film's whole number of zombies, KillSome only for accectNumber.
        int asked = objective == FilmObjective.KillAll ? film.maxEnemy : film.accectNumber;

        for (int kills = 1; kills <= asked; kills++)
        {
            Assert.False(Film.isFinsh);
            GameDriver.RunUntil(() => LiveZombie is not null);
            LiveZombie!.DoDamage(100_000, 0, Hud.role.Owner, 0, 0, false);
            // Waits until the kill is counted before the next one, so that isFinsh is checked at
            // each exact count.
            GameDriver.RunUntil(() => Film.killNumber == kills);
        }

        // Living zombies must be left after KillSome and none after KillAll, which shows that the
        // two end for different reasons.
        Assert.Equal((true, objective == FilmObjective.KillSome), (Film.isFinsh, LiveZombie is not null));
    }

    [Fact]
    public void A_crate_takes_an_unbroken_stay_and_the_last_one_wins()
    {
        var film = Play(FilmObjective.OpenCrates);
        var (start, crates) = (Hud.role.Position, Film.FilmEnv.supply);
        // Two stays of 19 seconds with a short break add up to 38 and still open nothing, while
        // 20.5 seconds without a break are enough below.
        StayAt(crates[0].Position, 19);
        StayAt(start, 0.2f);
        StayAt(crates[0].Position, 19);
        Assert.Equal($"0/{film.accectNumber}", Film.numberText.Text);

        foreach (var crate in crates)
        {
            Assert.False(Film.isFinsh);
            StayAt(crate.Position, 20.5f);
        }

        Assert.Equal((true, $"{film.accectNumber}/{film.accectNumber}"), (Film.isFinsh, Film.numberText.Text));
    }

    [Fact]
    public void A_hold_out_is_won_at_its_last_hour()
    {
        var film = Play(FilmObjective.HoldOut);

        // The film runs to its hour in game time, hence the long patience.
        GameDriver.RunUntil(() => Film.isFinsh, patience: 1200);

        Assert.Equal(film.accectTime, Hud.timeSystemUI.sumTime);
    }

    [Fact]
    public void The_exit_wins_without_a_countdown()
    {
        Play(FilmObjective.ReachExit);
        Assert.False(Film.isFinsh);

        Hud.role.Position = Film.FilmEnv.Position;

        // The win at the exit ends the run after about two seconds, and the countdown must not be
        // on show by then.
        Assert.InRange(GameDriver.RunUntil(() => Hud.IsRunOver), 1.9f, 2.2f);
        Assert.Equal((true, false), (Film.isFinsh, Film.djs.Owner.Shown));
    }

    static Scchuishao Play(FilmObjective objective)
    {
        // The boot comes first because the film table is read before any level is entered.
        GameDriver.Boot();
        var film = TextXMLTool.instatce.GetFilmArges().First(found => found.filmType == (int)objective);
        GameDriver.EnterLevel(film.filmName);
        LevelDriver.SitThroughIntro().role.StartInvincible();
        return film;
    }

    // Put back at every step, since the zombies push.
    static void StayAt(Vector3 place, float seconds)
    {
        // Winning also ends the stay, so the last crate does not keep the player for the full
        // time.
        double until = Time.Now + seconds;
        GameDriver.RunUntil(() =>
        {
            Hud.role.Position = place - Vector3.Forward * 2;
            return Time.Now >= until || Film.isFinsh;
        });
    }
}
