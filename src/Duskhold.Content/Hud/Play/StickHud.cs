/*
 * Builds the three sticks and the run button and wires their input events to the components that
 * act on them. The constructor needs a finished ChangeWeaponUI, because it and ShotUI are made to
 * refer to each other. Pad gives the sticks a common plate and knob, while GrenadeStick also
 * builds the zone that cancels a throw. Root gathers the right-hand controls and carries the
 * CursorAim that is given the firing and throwing sticks.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The lower corners: the sticks for moving, firing and throwing, and the run button.</summary>
sealed class StickHud
{
    /// <summary>
    /// Move is not in this group, so whoever places Root must place Move.Owner as well.
    /// </summary>
    public readonly SceneObject Root;
    public readonly Stick Move, Fire, Throw;
    public readonly ShotUI Shot;
    public readonly GrenadeUI Grenade;
    public readonly RunWalkUI Run;

    public StickHud(ChangeWeaponUI weapons)
    {
        Move = Pad("MoveJoystick", 112, Fill(Palette.Chalk.WithAlpha(0.5f), Image.Round).Sized(46), KeyTag("WASD"));
        Move.Keys = [StickKeys.Wasd, StickKeys.Arrows];
        Move.Owner.At(Anchor.BottomLeft, 34, 32);

        // Two crosshairs on one spot, for loaded and empty; ShotUI gets both, and the empty one
        // starts hidden.
        var sight = Group(
            "Sight",
            Icon(Icons.Crosshair, 54, Palette.Blood).Out(out Image loaded),
            Icon(Icons.Crosshair, 54, Dimmed).Out(out Image empty).Hidden());
        Fire = Pad("ShotJoystick", 112, sight, CooldownShade(out var fireShade), KeyTag("LMB"));
        Fire.Owner.At(Anchor.BottomRight, -34, 32);
        // ShotUI sits on an object of its own rather than on the stick, which is why Root lists
        // Shot.Owner beside Fire.Owner.
        Shot = weapons.shotUI = Group("ShotUI")
            .Add(new ShotUI { cdImage = fireShade, redImage = loaded, gruyImage = empty, changeWeaponUI = weapons });
        Fire.Moved += Shot.StartTouch;
        Fire.Released += Shot.EntTouch;

        Grenade = GrenadeStick();
        Throw = Grenade.grenadeJoystick;
        Run = RunButton();
        Root = Group("Tween_Shot_Run_Grenade", Fire.Owner, Shot.Owner, Throw.Owner, Grenade.NoGrende, Run.Owner)
            .With(new CursorAim { fireStick = Fire, grenadeStick = Throw });
    }

    /// <summary>
    /// The knob may travel 0.3 of the pad's size, so 33.6 on a pad of 112 and 21.6 on one of 72.
    /// </summary>
    static Stick Pad(string name, float size, SceneObject knob, params ReadOnlySpan<SceneObject> extras)
    {
        var plate = new Image
        {
            Color = Palette.Ink.WithAlpha(0.5f),
            CornerRadius = Image.Round,
            BorderWidth = 1.4f,
            BorderColor = Palette.Chalk.WithAlpha(0.3f),
        };
        return Surface(plate, [knob, .. extras]).Named(name).Sized(size)
            .Add(new Stick { Knob = knob, Travel = size * 0.3f });
    }

    static GrenadeUI GrenadeStick()
    {
        var knob = Group(
            "Knob",
            Icon(Icons.Grenade, 36, Palette.Chalk).As(out var ready),
            Icon(Icons.Grenade, 36, Dimmed).As(out var none));
        // The range ring's filling of -6 makes it overshoot the pad by 6 on every side, 84 across
        // against 72.
        var stick = Pad(
            "GrenadeJoystick",
            72,
            knob,
            Surface(new Image { Picture = Icons.Draw(line: Icons.Dot(12, 12, 11.5f), weight: 0.5f) })
                .Filling(-6).Out(out Image range).Hidden(),
            CooldownShade(out var shade),
            ItemHud.Count(out var count),
            KeyTag("RMB"));
        stick.Owner.At(Anchor.BottomRight, -162, 26);

        var mark = new Image { Picture = HudPictures.Cancel };
        var area = new PointerArea();
        var zone = Fill(Palette.Ink.WithAlpha(0.6f), Image.Round).Named("CancelZone").With(mark, area)
            .With(Caption(TextStyle.Strong.OfSize(16).Outlined, "HudCancelThrow").At(Anchor.Bottom, 0, -24))
            .At(Anchor.BottomRight, -96, 330).Hidden();
        // With the pivot in the middle, the offset of -96, 330 from the corner is that of the
        // zone's centre, not of its edge.
        zone.Get<UiRect>().Pivot = Anchor.Center;
        var cancel = zone.Add(new NoGrenade { bg = mark });
        area.Entered += cancel.OnPointerEnter;
        area.Left += cancel.OnPointerExit;

        // The zone and the grenade need each other: GrenadeUI takes the zone in its initialiser,
        // so the zone comes first and gets its reference back through this assignment.
        var grenade = cancel.greande = stick.Owner.Add(new GrenadeUI
        {
            grenadeJoystick = stick,
            grenadeNumber = count,
            red = ready,
            gruy = none,
            customRed = Palette.Blood,
            cDImage = shade,
            FanWei = range,
            NoGrende = zone,
        });
        stick.Moved += grenade.ReadyGrende;
        stick.Released += grenade.UseGrende;
        return grenade;
    }

    static RunWalkUI RunButton()
    {
        // A pointer area rather than a button, because running needs both the press and the
        // release, from the pointer or from Shift.
        var area = new PointerArea { HotKey = Key.Shift };
        var run = Dressed(
                area,
                ButtonStyle.Glass,
                Image.Round,
                Icon(Icons.Run, 28, Palette.Chalk).As(out var walking),
                Icon(Icons.Run, 28, Palette.Sky).As(out var running),
                Frame(Palette.Sky, Image.Round).As(out var held))
            .With(KeyTag("Shift")).Named("Run").Sized(ItemHud.ButtonSize).At(Anchor.BottomRight, -150, 126)
            .Add(new RunWalkUI { walk = walking, run = running, mask = held });
        area.Pressed += run.OnPointerDown;
        area.Released += run.OnPointerUp;
        return run;
    }
}
