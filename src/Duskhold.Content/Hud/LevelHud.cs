/*
 * Registers the level HUD and two overlay pieces as templates, and builds the HUD when its
 * template is asked for. The builder first makes each part, in the order in which they need one
 * another, then gathers their components in one UILevel, through which the rules reach them. Only
 * then does it hang the parts' scene objects in a single screen, where a later child lies in front
 * of an earlier one. The animator comes last, as it needs the five motions that are handed out
 * while the screen is put together.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>
/// The HUD of every level, back to front: marks on the world, read-outs and controls, the blocker, panels.
/// </summary>
public static class LevelHud
{
    public static void Register()
    {
        // Passes the builders themselves, so nothing is built here; each path must match the one
        // by which the rules load the template.
        Assets.RegisterTemplate(Consts.P_UIPrefab + "UILevel_IphoneX", Build);
        Assets.RegisterTemplate(Consts.P_UIPrefab + InfoMessage.TemplateName, OverlayHud.FloatingMessage);
        Assets.RegisterTemplate(Consts.P_UIPrefab + "EnemyHP", OverlayHud.EnemyHealthBar);
    }

    static SceneObject Build()
    {
        // The pause panel comes first, because the clock and the defense HUD take its options and
        // the tutorial hides its leave button.
        var options = PausePanel.Build(out var leave);
        var task = TaskHud.TimedTask(out var taskBanners);
        var objectives = TaskHud.Objectives(out var milestone);
        var clock = ClockHud.Clock(task, options, out var clockFace);
        var score = ClockHud.KillScore();
        var vitals = new VitalsHud();
        // The belt needs the clock, and the sticks need the belt's weapon control, so these lines
        // can't change places.
        var items = new ItemHud(clock);
        items.Root.Tag = Toasts.RaisesFoot;
        var sticks = new StickHud(items.Weapons);
        var map = MapHud.Build();
        var pause = RoundButton(ButtonStyle.Glass, Icons.Pause, 44).With(KeyTag("Esc")).Named("PauseButton")
            .At(Anchor.TopRight, -MapHud.CornerSize - 12).PressedBy(Key.Escape);
        var supplies = OverlayHud.Supplies();
        var vending = OverlayHud.VendingButton(clock);
        var pickupMessages = Group("PickupMessages").Add(new PickInfoManager());

        // Each mode gets the survival parts that it hides while it runs: a film, for example,
        // hides the kill score and the milestone.
        var film = FilmHud.Build(score.Owner, milestone);
        var defense = DefenseHud.Build(vending, options, clockFace, score.Owner, objectives.Owner);
        // The order of the last five counts: the tutorial takes the first four as a block and the
        // fifth, the leave button, by its index. With fewer than five its build would throw.
        var tutorial = TutorialHud.Build(
            vitals, sticks, items, clockFace, score.Owner, objectives.Owner, vitals.Money.Owner, leave.Owner);
        // Set after the fact, since the revive panel is itself built from the clock and the film
        // HUD.
        clock.reviveDead = RevivePanel.Build(clock, film);

        // Parts made inside this initializer have no local of their own, so the screen below reads
        // them back from the hud. Each needs a place there too, or it would exist without being
        // drawn.
        var hud = new UILevel
        {
            HP = vitals.Health,
            Vit = vitals.Stamina,
            Hunger = vitals.Hunger,
            hungerWarring = vitals.HungerWarning,
            buffManager = vitals.Ailments,
            goldManager = vitals.Money,
            damageRed = OverlayHud.LowHealth(),
            doDamageAni = OverlayHud.HitFlash(),
            growBlindController = OverlayHud.Blindness(),
            bigMask = Group("Blocker").With(new InputBlocker()),
            black = IntroHud.Black(),
            levelInfoText = IntroHud.Build(),
            movejoker = sticks.Move.Owner,
            shotUI = sticks.Shot,
            grenadeUI = sticks.Grenade,
            runwalk = sticks.Run,
            changeWeapon = items.Weapons,
            drugUI1 = items.Drug,
            drinkUI = items.Drink,
            foodUI1 = items.Food,
            flashlight = items.Flashlight,
            ambb = vending,
            timeSystemUI = clock,
            killStatic = score,
            taskManager = task,
            moneyTaskLevel = objectives,
            supplyUI = supplies,
            minMap = map,
            pIm = Group("PlayerMessages").Add(new PlayerInfoManager { pickInifo = pickupMessages }),
            pIm2 = pickupMessages,
            TaskFinshText = Banner(Palette.Mint, 156, out _, out _).Get<Label>(),
            uiSound = Group("Sounds").Add(new LevelUISound()),
            shop = ShopPanel.Build(),
            levelUp = PerkPanel.Build(supplies),
            levelOptions = options,
            revi = clock.reviveDead,
            accounts = ResultsPanel.Build(),
            noviceBootUI = tutorial,
            uiDef = defense,
            uiFilmType = film,
        };
        // These two handlers are methods of the hud, so they can be attached only once it exists.
        pause.Get<Button>().Clicked += hud.PashAndOptionOnClick;
        vending.buyBtn.Clicked += hud.OpenShop;

        // These fade in together as one group, the low health tint in front of the messages and
        // buttons.
        var onWorld = Group(
            "OnWorld", hud.pIm2.Owner, hud.pIm.Owner, supplies.Owner, vending.Owner, taskBanners, hud.damageRed);
        // The mode HUDs sit among the read-outs, so they slide in with them and keep the same
        // margin from the screen's edges.
        var readouts = Group(
            "Readouts",
            vitals.Root, objectives.Owner, task.Owner, clock.Owner, score.Owner, pause, map.Owner,
            film.Owner, defense.Owner, tutorial.Owner);
        // The place in this list decides what covers what: the blocker lies over the sticks, belt
        // and read-outs but under the shop, perk, revive, pause and result panels, which therefore
        // stay usable while it is up. The large map is a child of its own, outside the read-outs
        // that hold the small one.
        var root = Theme.Screen(
            "UILevel",
            Group("EnemyHp").With(new EnemyHpManager()),
            Group("CritManager").With(new CritManager()),
            hud.uiSound.Owner,
            hud.growBlindController.Owner,
            hud.doDamageAni.Owner,
            onWorld.FadesIn(out var marks),
            sticks.Move.Owner.SlidesIn(-60, -60, out var moveStick),
            sticks.Root.SlidesIn(60, -60, out var aimSticks),
            items.Root.SlidesIn(0, -80, out var belt),
            readouts.Filling(Margin).SlidesIn(0, 60, out var gauges),
            map.bigMap,
            hud.TaskFinshText.Owner,
            hud.black.Owner,
            hud.levelInfoText.Owner,
            hud.bigMask,
            hud.shop.Owner,
            hud.levelUp.Owner,
            hud.revi.Owner,
            options.Owner,
            hud.accounts.Owner);
        root.Tag = Consts.T_UILevel;
        return root.With(hud, new UIAnimator { UIList = [marks, moveStick, aimSticks, belt, gauges] });
    }
}
