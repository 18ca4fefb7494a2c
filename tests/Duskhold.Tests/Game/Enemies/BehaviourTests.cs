/*
 * Checks how the kinds of zombie hunt, attack, get stunned, hide, burst and clean up after
 * themselves. The tests enter the arena with the kinds they need, put zombies at chosen spots with
 * Place, and step the game through Happens or IsHurtWithin until something occurs or time runs
 * out. Animator states and the player's health serve as evidence. The longer tests step frame by
 * frame, and one adds a Spoiler component that interferes from inside the game's own frame.
 */
namespace Duskhold.Tests;

public sealed class BehaviourTests : HordeTest
{
    /// <summary>
    /// Pairs six kinds with two frame rates, twelve cases in all, so that behaviour which depends
    /// on the length of a frame shows up.
    /// </summary>
    public static IEnumerable<object[]> BehavioursAtBothRates =>
        from id in (string[])[Walker, Brute, Lobber, Charger, Caster, Plain]
        from fps in (int[])[30, 120]
        select new object[] { id, fps };

    [Theory]
    [MemberData(nameof(BehavioursAtBothRates))]
    public void Each_behaviour_finds_reaches_and_hurts_a_player_behind_a_wall(string id, int fps)
    {
        EnterWith(id);
        // The wall covers x from -12 to 12 and z from 19 to 21, between the zombie at 26 and the
        // player at the origin. A zombie that has crossed z = 20 must therefore be more than 12 to
        // one side, or it went through.
        Scene.Add(new SceneObject("Wall") { Tag = Consts.T_Collider, LocalPosition = new(0, 2, 20) }
            .With(new BoxCollider { Size = new Vector3(24, 4, 2) }));
        var zombie = Place(id, 0, 26);

        Assert.True(Happens(() => zombie.Position.Z < 20, 25, fps));
        Assert.True(MathF.Abs(zombie.Position.X) > 12, "It went through the wall.");
        Assert.True(IsHurtWithin(25, fps));
    }

    [Fact]
    public void Every_kind_hurts_a_player_who_stands_still_and_leaves_nothing_behind_when_killed()
    {
        EnterWith([.. Zombies.All.Select(kind => kind.Id)]);
        LevelClock.isStart = false;
        foreach (var kind in Zombies.All)
        {
            // Position, health and food are restored for every kind, so that what one did to the
            // player doesn't carry over to the next.
            Player.Position = Vector3.Zero;
            Player.currectHP = 10_000;
            Player.UseFood(100);
            var zombie = Place(kind.Id, 0, 9);

            Assert.True(IsHurtWithin(15), $"{kind.Id} is harmless.");
            // Some attacks make their zombie invincible, as a brute's rampage does, and the shot
            // that follows must count.
            zombie.SetInvincible(false);
            Shoot(zombie);
            Assert.True(Happens(() => !zombie.Owner.IsActive, 4.5f), $"{kind.Id} is still about.");

            // Poison wears off.
            Assert.True(Happens(() => !IsHurtWithin(2), 1));
        }
    }

    [Fact]
    public void A_blow_misses_a_player_who_steps_away_during_the_wind_up()
    {
        EnterWith(Walker);
        var zombie = Place(Walker, 0, 4);
        // Waits for the attack to start, so that the step back falls between the wind-up and the
        // blow.
        Assert.True(Happens(zombie.enemyController.isAttackAniatmor, 10));

        Player.Position -= Vector3.Forward * 3;

        Assert.False(IsHurtWithin(1));
    }

    [Fact]
    public void A_zombie_that_loses_the_player_heals_and_freezes_but_still_falls_and_walks_to_a_crate()
    {
        EnterWith(Walker);
        EnemyBase shot = Place(Walker, 0, 10), called = Place(Walker, 5, 10);
        Play(2);
        Shoot(shot, 10);
        PutPlayerAt(new Vector3(0, 0, -150));
        // The 10 points it lost are back, and its animator is off while the player is far away.
        Assert.Equal(shot.enemyInfo.hp, shot.currectHp);
        Assert.False(shot.Get<Animator>().Enabled);

        // The shot falls on a zombie whose animator is off, so reaching a Dead state shows that
        // dying wakes it. The other is sent to a crate instead of the player and has to get there
        // from z = 10.
        Shoot(shot);
        called.enemyController.ListenToPlayer(new SceneObject("Crate") { LocalPosition = new(5, 0, 60) });
        Play(3);

        Assert.StartsWith("Dead", StateOf(shot));
        Assert.Equal("Move", StateOf(called));
        Assert.True(called.Position.Z > 12);
    }

    [Fact]
    public void A_buried_zombie_cannot_be_hurt_as_it_emerges_and_buries_itself_again()
    {
        EnterWith(Buried);
        var zombie = Place(Buried, 0, 30);
        Play(2);
        Assert.Equal("Buried", StateOf(zombie));

        Player.Position = new Vector3(0, 0, 22);
        // The player now stands 8 away, which brings it up. The lethal shot must land while the
        // emerging animation is still playing.
        Assert.True(Happens(zombie.enemyController.isShowAnimator, 2));
        Shoot(zombie);
        Assert.True(zombie.IsLife());

        Player.Position = new Vector3(0, 0, -100);
        Assert.True(Happens(() => StateOf(zombie) == "Buried", 4));
    }

    [Theory]
    [InlineData(UserModel.FirstRole, 3, true)]
    [InlineData(UserModel.FirstRole, 8, false)]
    [InlineData(RoleIds.BlastProof, 3, false)]
    public void A_bloater_bursts_after_its_fuse(string role, float distance, bool hurts)
    {
        EnterWith(Arena, [new(Bloater)], role);
        var zombie = Place(Bloater, 0, distance);

        Shoot(zombie);

        // The two calls watch successive seconds: the first must pass unharmed, and the burst must
        // come in the second. The fuse is thus between one and two seconds long.
        Assert.False(IsHurtWithin(1));
        Assert.Equal(hurts, IsHurtWithin(1));
        Assert.False(zombie.Get<SkinnedRenderer>().Enabled);
        Play(2);
        // The pool hands the same zombie out again, so the renderer that the burst switched off
        // must be on once more.
        Assert.Same(zombie, Place(Bloater, 0, 100));
        Assert.True(zombie.Get<SkinnedRenderer>().Enabled);
    }

    [Fact]
    public void A_brute_is_stunned_by_steady_fire_but_not_for_good_and_not_in_its_rampage()
    {
        EnterWith(Brute);
        Player.currectHP = 10_000;
        // UnderFire takes one point at every check. Up to 80 s at 50 checks a second is about
        // 4,000 points, so 100,000 health keeps the brute alive throughout.
        var brute = Place(Brute, 0, 25, record => record with { hp = 100_000 });
        Assert.True(Happens(() => UnderFire() == "HitDown", 20));
        Assert.True(Happens(() => UnderFire() == "Attack1" && brute.isInvincible, 60));

        // Asks for a stun in the middle of the rampage and gives the animator two frames to take
        // it up; the attack must go on regardless.
        brute.enemyController.HItDown();
        PlayFrames(2);

        Assert.Equal("Attack1", StateOf(brute));
        Assert.True(Happens(() => !brute.isInvincible, 2));

        // Has a side effect: asking for the state also fires a shot, and that is how Happens keeps
        // up the steady fire.
        string UnderFire()
        {
            Shoot(brute, 1);
            return StateOf(brute);
        }
    }

    [Fact]
    public void A_charger_that_misses_retreats_toward_where_it_was_placed_and_comes_again()
    {
        EnterWith(Charger);
        var charger = Place(Charger, 0, 40);
        Assert.True(Happens(charger.enemyController.isAttackAniatmor, 20));
        // Steps out of the charge's path once it has begun.
        Player.Position += new Vector3(5, 0, 3);

        Assert.False(IsHurtWithin(2));
        // The miss sends it back to the spot where Place put it, not to where its run began or
        // ended.
        Assert.Equal(new Vector3(0, 0, 40), charger.Get<NavAgent>().Destination);
        Assert.True(IsHurtWithin(15));
    }

    [Fact]
    public void A_charger_leaves_afterimages_along_its_run_that_fade_and_are_gone_once_it_has_pulled_up()
    {
        EnterWith(Charger);
        var charger = Place(Charger, 0, 40);
        Assert.True(Happens(() => StateOf(charger) == "Attack", 20));
        // placesLeft takes the spot where each image was first seen, and fading its opacity when
        // first and last seen. Keeping the images as keys lets their meshes be examined after they
        // have left the scene.
        var (start, placesLeft, mostAtOnce) = (charger.Position, new List<Vector3>(), 0);
        var fading = new Dictionary<SceneObject, (float First, float Last)>();
        for (int frame = 0; frame < 2 * 50; frame++)
        {
            PlayFrames(1);
            var images = Scene.Roots.Where(root => root.Name == "Afterimage").ToList();
            mostAtOnce = Math.Max(mostAtOnce, images.Count);
            foreach (var image in images)
            {
                float alpha = image.Get<MeshRenderer>().Material.Color.A;
                fading[image] = fading.TryGetValue(image, out var seen) ? seen with { Last = alpha } : (alpha, alpha);
                // TryGetValue leaves seen at its default for a new image, so those met before are
                // skipped here and their place is recorded once.
                if (seen != default)
                    continue;
                placesLeft.Add(image.Position);

                // Under their blended material a vertex's alpha is its opacity.
                Assert.DoesNotContain(image.Get<MeshRenderer>().Mesh.Vertices, vertex => vertex.Color >> 24 == 0);
            }
        }

        Assert.InRange(mostAtOnce, 4, 12);
        Assert.True(Vector3.Distance(placesLeft[0], placesLeft[^1]) > 5, "They are left along the run.");
        Assert.All(placesLeft, place => Assert.True(Vector3.Distance(place, start) > 1, "None before it sets off."));
        Assert.All(fading.Values, alpha => Assert.True(alpha.Last < alpha.First / 2, "Each fades."));
        Assert.DoesNotContain(Scene.Roots, root => root.Name == "Afterimage");
        Assert.All(fading.Keys, image => Assert.True(image.Get<MeshRenderer>().Mesh.IsReleased, "Its copy is let go."));
    }

    [Theory]
    [InlineData(Brute, 1)]
    [InlineData(Brute, 2)]
    [InlineData(Brute, 3)]
    [InlineData(Charger, 1)]
    [InlineData(Charger, 2)]
    [InlineData(Charger, 3)]
    public void A_brute_or_a_charger_hurt_and_stunned_at_random_moments_always_attacks_again(string id, int seed)
    {
        // Its longest wait: a stun, an attack and the rest after it, and its way back into reach.
        const float LongestCalm = 8;

        EnterWith(id);
        var dice = new Random(seed);
        var zombie = Place(id, 0, 8, record => record with { hp = 100_000_000 });
        var brain = zombie.enemyController;
        // The spoiler draws from the same dice as the loop below, so a seed repeats a run only
        // while the number and order of draws stay as they are.
        var spoiler = Spawn(new Spoiler(brain, dice));
        var (attacks, calm, longestCalm, wasAttacking) = (0, 0f, 0f, false);
        for (int frame = 0; frame < 30 * 50; frame++)
        {
            // Keeps the player alive and at the origin, so that a long calm can't be put down to a
            // dead or distant target.
            Player.currectHP = 10_000;
            Player.Position = Vector3.Zero;
            double roll = dice.NextDouble();
            // One draw picks the mishap: below 0.01 a hit that knocks back, below 0.03 a plain
            // hit, below 0.04 a stun. Over 1,500 frames that makes about 45 hits and 15 stuns.
            if (roll < 0.03)
                Hurt(zombie, knockBack: roll < 0.01);
            else if (roll < 0.04)
                brain.HItDown();
            PlayFrames(1);

            // Calm is reset only in the frame an attack starts and grows by 0.02 s in the others,
            // even during the attack. It therefore measures from the start of one attack to the
            // start of the next.
            bool attacking = brain.isAttackAniatmor();
            (attacks, calm) = attacking && !wasAttacking ? (attacks + 1, 0) : (attacks, calm + 0.02f);
            (longestCalm, wasAttacking) = (MathF.Max(longestCalm, calm), attacking);
        }

        // Without a spoilt attack the run would not have tried the case that matters.
        Assert.True(spoiler.Spoilt > 0, "No attack was spoilt as it began.");
        Assert.True(longestCalm < LongestCalm, $"After {attacks} attacks it stood still for {longestCalm} s.");
    }

    /// <summary>A bullet's hit from close by, which knocks back as far as it can.</summary>
    static void Hurt(EnemyBase zombie, bool knockBack = false)
    {
        // The bullet lies between the zombie and the origin, where the player is held, so the push
        // is outward. Adding 2 to the zombie's gravity puts the wallop above its resistance.
        var bullet = new SceneObject("Bullet") { LocalPosition = zombie.Position * 0.9f };
        zombie.DoDamage(1, knockBack ? zombie.enemyInfo.gravity + 2 : 0, bullet, 0, 0, false);
    }

    [Theory]
    [InlineData(Lobber)]
    [InlineData(Caster)]
    public void What_a_zombie_has_thrown_or_cast_goes_with_it(string id)
    {
        EnterWith(id);
        var zombie = Place(id, 0, 12);
        // Listed before anything is thrown, since a part that has come loose can no longer be
        // found under the zombie.
        var gear = zombie.Owner.Tree().ToList();
        // A part that is active but has no parent has left the zombie's hands.
        Assert.True(Happens(() => gear.Any(part => part.Parent is null && part != zombie.Owner && part.IsActive), 15));
        // One point of damage brings up the health bar, which must vanish with its owner too.
        Shoot(zombie, 1);
        var bar = zombie.enemyHp!;

        zombie.Owner.Destroy();

        Assert.False(IsHurtWithin(3));
        Assert.All(gear, part => Assert.True(part.IsGone));
        Assert.False(bar.Owner.Shown);
    }

    [Fact]
    public void A_horde_closes_in_without_stacking_and_without_allocating()
    {
        EnterWith(Walker, Plain);
        Hud.SetInvincible();
        LevelClock.isStart = false;
        User.OptionSound = 0;
        // Turning 137.5 degrees at each step while moving outward spreads the 210 over a spiral
        // from 12 to about 41 away, so that none start on top of each other. Every third is a
        // Plain, which makes 70 of them and 140 Walkers.
        var horde = Enumerable.Range(0, 210)
            .Select(i => Vector3.FromYaw(i * 137.5f) * (12 + i * 0.14f))
            .Select((place, i) => Place(i % 3 == 0 ? Plain : Walker, place.X, place.Z))
            .ToList();
        // Lets the horde arrive and one-off allocations happen before the counting begins.
        Play(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayFrames(100);
        long perStep = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

        // The bound is one byte per zombie per frame, on average over 100 frames, so even one
        // small object for each zombie in each frame would break it.
        Assert.InRange(perStep, 0, horde.Count);
        Assert.All(horde, one => Assert.InRange(one.Position.Length(), 1, 25));
        Assert.All(horde, one => Assert.DoesNotContain(
            horde, other => other != one && Vector3.Distance(one.Position, other.Position) < 0.6f));
    }

    /// <summary>
    /// Often hurts or stuns a zombie in the frame in which it decides to attack, before its animator has taken that up.
    /// </summary>
    sealed class Spoiler(AI_EnemyAbs brain, Random dice) : Component, IEveryFrame
    {
        StateTypeEnum last;

        /// <summary>Attacks hurt or stunned before their clip began.</summary>
        public int Spoilt { get; private set; }

        public void OnFrame()
        {
            // Read before any interference, so last will hold the state the zombie had on its own.
            var now = brain.GetCurrectType();
            int what = dice.Next(3);
            // Acts only on the frame that enters EA: 0 hurts, 1 stuns and 2 leaves the attack
            // alone.
            if (now == StateTypeEnum.EA && last != StateTypeEnum.EA && what < 2)
            {
                // If the animator already plays the attack, the interference came too late to
                // count.
                Spoilt += brain.isAttackAniatmor() ? 0 : 1;
                if (what == 0)
                    Hurt(brain.Get<EnemyBase>());
                else
                    brain.HItDown();
            }

            last = now;
        }
    }
}
