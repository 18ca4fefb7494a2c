/*
 * Checks what depends on the survivor: pace, stamina, ailments and immunities, hunger, theft,
 * starting supplies and special abilities. A test enters the firing range with a role, brings
 * about the condition through an attack, a key or a direct change to the player, and compares the
 * values after some game time. Attacks go through one helper that makes sure they land and cost
 * one health point, which is why that point turns up in several expected values.
 */
using static Duskhold.Playtest.FiringRange;

namespace Duskhold.Tests;

public class RoleTests : GameTest
{
    /// <summary>
    /// The factor multiplies a tenth of the survivor's speed. Dizziness gives -1 because it
    /// reverses the direction, which the sign of the way reveals.
    /// </summary>
    [Theory]
    [InlineData(AttackKind.Plain, Key.None, 1)]
    [InlineData(AttackKind.Plain, Key.Shift, 2.5f)]
    [InlineData(AttackKind.Plain, Key.W, 0.9f)]
    [InlineData(AttackKind.Slow, Key.None, 0.5f)]
    [InlineData(AttackKind.Dizzy, Key.None, -1)]
    public void Running_diagonals_and_ailments_change_the_pace(AttackKind hit, Key also, float factor)
    {
        Enter("WUZI");
        Hit(hit);
        Input.Post(InputEvent.KeyDown(Key.D));
        Input.Post(InputEvent.KeyDown(also));
        // Leaves the start of the movement out of the measured second.
        Play(0.2f);
        var start = Player.Position;
        Play(1);
        var way = Player.Position - start;
        Assert.Equal(Player.info.speed / 10 * factor, way.Length() * MathF.Sign(way.X), 0.05f);
    }

    [Fact]
    public void Only_a_weapon_above_a_sixth_of_the_bearers_weight_slows_them()
    {
        Enter("WUZI");
        float weight = float.Parse(Player.info.weight, System.Globalization.CultureInfo.InvariantCulture);
        Player.playerController.SetSpeed(weight / 6);
        Assert.Equal(Player.info.speed / 10, Player.playerController.moveSpeed);
        // Half the bearer's own weight halves the pace, while a sixth still costs nothing.
        Player.playerController.SetSpeed(weight / 2);
        Assert.Equal(Player.info.speed / 20f, Player.playerController.moveSpeed, 0.001f);
    }

    [Fact]
    public void A_run_ends_with_the_stamina_which_returns_only_at_rest()
    {
        Enter("WUZI");
        Player.currectVit = 5;
        Input.Post(InputEvent.KeyDown(Key.D));
        Input.Post(InputEvent.KeyDown(Key.Shift));
        Play(3);
        // Shift is still held here, but with the stamina gone the player walks, and walking brings
        // none back.
        Assert.Equal((0, false), (Model.CurrectVit, Player.playerController.IsRun()));
        Input.Post(InputEvent.KeyUp(Key.D));
        Play(1);
        Assert.InRange(Model.CurrectVit, 3, 4);
    }

    [Theory]
    [InlineData(AttackKind.Slow, RoleIds.NeverSlowed, 3)]
    [InlineData(AttackKind.Blind, RoleIds.NeverBlinded, 6)]
    [InlineData(AttackKind.Dizzy, RoleIds.NeverDizzy, 6)]
    [InlineData(AttackKind.Poison, RoleIds.NeverPoisoned, 6)]
    public void An_ailment_runs_from_the_last_hit_and_spares_the_immune(AttackKind kind, string immune, float seconds)
    {
        static bool Ails() => Player.isSubSpeed || Player.isGrow || Player.isChaos || Player.isPoisoning;
        Enter("WUZI");
        Hit(kind);
        Play(2);
        Hit(kind);
        // Counted from the second hit. A slowdown that ran from the first would end after 1 s
        // instead of 3.
        Assert.Equal(seconds, GameDriver.RunUntil(() => !Ails()), 0.05f);

        Enter("WUZI", role: immune);
        Hit(kind);
        // Immunity keeps off the ailment but not the damage of the hit.
        Assert.Equal((false, Player.info.hp - 1), (Ails(), Model.CurrectHP));
    }

    [Fact]
    public void Blinding_again_while_the_splats_fade_keeps_them_up()
    {
        Enter("WUZI");
        Hit(AttackKind.Blind);
        GameDriver.RunUntil(() => !Player.isGrow);
        // Lands in the middle of the fade. The second hit has to stop it, or the splats would
        // vanish while the player is blind again.
        Play(0.3f);
        Hit(AttackKind.Blind);
        Play(2);
        var overlay = Hud.growBlindController;
        Assert.All(overlay.images, splat => Assert.Equal((true, overlay.colorStart), (splat.IsActive, splat.Color)));
    }

    [Fact]
    public void Only_a_zombies_attack_can_be_dodged()
    {
        Enter("WUZI");
        Player.dodge = 100;
        // Calls the damage directly because the helper below sets the dodge chance to zero. The
        // result is false when the attack was dodged.
        Assert.All(Enum.GetValues<DamageSource>(), source =>
            Assert.Equal(source != DamageSource.Enemy, Player.DoDamage(1, "", 0, AttackKind.Plain, source)));
    }

    [Fact]
    public void Starving_hurts_more_each_time_until_the_player_eats()
    {
        Enter("WUZI");
        Player.HungerTeach();
        List<int> losses = [];
        while (losses.Count < 6)
        {
            // Restores full health before each wait, so that every entry is the loss of a single
            // bout.
            Player.MaxHp();
            GameDriver.RunUntil(() => Player.currectHP < Model.m_MaxHP, patience: 60);
            losses.Add((Model.m_MaxHP - Player.currectHP) / Player.HP100);
        }

        // The loss grows by two units a time and stays at ten from the fifth bout on.
        Assert.Equal([2, 4, 6, 8, 10, 10], losses);
        int hurt = Player.currectHP;
        GameDriver.Tap(Key.Digit3);
        Play(1.7f);
        Assert.Equal(hurt + Player.HP100, Model.CurrectHP);
    }

    [Theory]
    [InlineData(RoleIds.Ghost, false)]
    [InlineData("C10001", true)]
    public void Walking_through_zombies_ends_with_the_level(string role, bool shielded)
    {
        Enter("WUZI", role: role);
        if (shielded)
            Player.InvincibleEffect();
        Assert.False(Physics.LayersCollide(Layers.L_Player, Layers.L_Enemy));
        // The collision setting is global and outlives the scene, so leaving the level has to
        // restore it for the next one.
        SceneLoader.Load(SceneIds.Logo);
        PlayFrames(1);
        Assert.True(Physics.LayersCollide(Layers.L_Player, Layers.L_Enemy));
    }

    /// <summary>
    /// The kit lists grenades, drugs, batteries, drinks and food, in that order.
    /// </summary>
    [Theory]
    [InlineData("C10001", 0, new[] { 2, 1, 3, 3, 1 })]
    [InlineData("C10002", 1, new[] { 4, 2, 4, 9, 2 })]
    [InlineData("C10021", 0, new[] { 2, 3, 3, 3, 1 })]
    public void The_starting_kit_depends_on_the_survivor_and_the_gift_pack(string role, int gift, int[] kit)
    {
        Enter("WUZI", role: role, profile: () => Preferences.SetInt(Consts.S_LiBao02, gift));
        Assert.Equal(
            kit,
            new[]
            {
                Model.m_GrenadeNumber,
                Model.m_DrugNumber,
                Model.m_BatteryNumber,
                Model.m_DrinkNumber,
                Model.m_FoodNumber,
            });
    }

    [Fact]
    public void Poison_hurts_in_ticks_until_the_drug_cures_it()
    {
        Enter("WUZI");
        Hit(AttackKind.Poison);
        Input.Post(InputEvent.KeyDown(Key.D));
        Play(3.2f);
        // One point for the hit itself, then two ticks within 3.2 s.
        Assert.Equal(Player.info.hp - 1 - 2 * Player.HP100, Model.CurrectHP);
        Assert.True(Hud.buffManager.poisoningBuff.Shown);

        GameDriver.Tap(Key.Digit1);
        Play(2);
        Assert.Equal((Player.info.hp, false), (Model.CurrectHP, Hud.buffManager.poisoningBuff.Shown));
    }

    [Theory]
    [InlineData("C10001", 1000, 501, 990)]
    [InlineData("C10001", 5, 0, 0)]
    [InlineData(RoleIds.NeverRobbed, 1000, 1000, 1000)]
    public void A_thief_takes_some_gold_but_no_more_than_there_is(string role, int gold, int least, int most)
    {
        Enter("WUZI", role: role);
        // Subtracting the surplus leaves exactly the wanted amount, whatever the profile held
        // before.
        SDTool.instatce.SubGold(GameData.m_UserArgs.gold - gold);
        Hit(AttackKind.Steal);
        // From 1000 the thief takes between 10 and 499. From 5 he takes everything, and the
        // balance stops at zero.
        Assert.InRange(GameData.m_UserArgs.gold, least, most);
    }

    [Fact]
    public void The_nocturnal_survivor_recovers_only_at_night()
    {
        Enter("WUZI", role: RoleIds.Nocturnal);
        Player.SunComing();
        Player.currectVit = 0;
        Play(1);
        Assert.Equal(0, Model.CurrectVit);
        Player.MoonComing();
        Play(1);
        // One second at night brings back 16 to 20, against the 3 to 4 of an ordinary survivor at
        // rest.
        Assert.InRange(Model.CurrectVit, 16, 20);
    }

    static void Hit(AttackKind kind)
    {
        // Without this a dodge could turn the attack away and make the tests depend on chance.
        Player.dodge = 0;
        Player.DoDamage(1, "30001", HitFlash.Claw, kind, DamageSource.Enemy);
    }
}
