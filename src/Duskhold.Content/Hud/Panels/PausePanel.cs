/*
 * Builds the pause panel, with settings on the left and key reminders on the right, and wires its
 * buttons to a LevelOptions that does the work. The controls are made first and the options
 * afterwards, since the options hold the toggles and the handlers are methods of the options. The
 * panel stays hidden until the rules open it through the motion that they are given.
 */
using static Duskhold.Content.HudParts;
using static Duskhold.Content.Theme;

namespace Duskhold.Content;

/// <summary>The pause panel: the settings, a reminder of the controls, and the ways on and out.</summary>
static class PausePanel
{
    /// <summary>
    /// The right column is 30 narrower, so the two take 370 + 340 = 710 of the dialog's 782; a
    /// wider side must be matched by a wider dialog.
    /// </summary>
    const float SideWidth = 370;

    /// <summary>
    /// Reminders only: a change here binds no key. A space parts the caps, so "1 2 3" is drawn as
    /// three, and the second value is the key of a text.
    /// </summary>
    static readonly (string Keys, string Text)[] Controls =
    [
        ("WASD", "ControlMove"), ("LMB", "ControlFire"), ("RMB", "ControlGrenade"), ("Shift", "ControlRun"),
        ("R", "ControlReload"), ("Q", "ControlSwitch"), ("1 2 3", "ControlItems"), ("F", "ControlLight"),
        ("E", "ControlShop"), ("M", "ControlMap"),
    ];

    /// <param name="leave">The button that ends the run, which the tutorial does without.</param>
    public static LevelOptions Build(out Button leave)
    {
        var group = new ToggleGroup();
        // A choice's position is its quality level, used for its caption here and for its click
        // below. The array keeps the same three objects for the row and for the toggles; a lazy
        // query would build new ones at each pass. Three of 108 with two gaps of 7 take 338 of the
        // card's 370.
        var qualities = Enumerable.Range(0, 3)
            .Select(level => Caption(TextStyle.Strong, $"PauseQuality{level}").Filling(6, 0, 6, 0))
            .Select(caption => Choice(group, out _, caption).Sized(108, 42))
            .ToArray();
        var settings = Column(
            8,
            Anchor.Left,
            Caption(TextStyle.Overline.Left, "PauseSettings"),
            Setting(Icons.Sound, "PauseSound", out var sound),
            Setting(Icons.Music, "PauseMusic", out var music),
            Setting(Icons.Clock, "PauseFrameLock", out var frameLock),
            Card(
                Title(Icons.Monitor, "PauseQuality").At(Anchor.TopLeft, 16, -14),
                Row(7, qualities).At(Anchor.Bottom, 0, 14)).Sized(SideWidth, 106));
        var controls = Column(
            8,
            Anchor.Left,
            Caption(TextStyle.Overline.Left, "PauseControls"),
            Well(Column(6.2f, Anchor.Left, [.. Controls.Select(Reminder)]).At(Anchor.Left, 16))
                .Sized(SideWidth - 30, 292));

        // Resume is as wide as the list of controls above it, and Enter presses it.
        var dialog = Dialog(
            Icons.Pause,
            "PauseTitle",
            new Vector2(782, 508),
            out var close,
            settings.At(Anchor.TopLeft),
            controls.At(Anchor.TopRight),
            Theme.Button(ButtonStyle.Danger, "PauseLeave", Icons.Exit).At(Anchor.BottomLeft).Out(out leave),
            Theme.Button(ButtonStyle.Primary, "PauseResume", Icons.Play).Sized(SideWidth - 30, ButtonHeight)
                .At(Anchor.BottomRight).PressedBy(Key.Enter).Out(out Button resume));
        // The modal starts hidden and hands out its opening motion, which the options keep beside
        // the dialog.
        var options = Modal("Pause", Dusk(), dialog, out var opening).Add(new LevelOptions
        {
            rect = dialog,
            dta = opening,
            texts = [],
            qualityToggle = Array.ConvertAll(qualities, choice => choice.Get<Toggle>()),
            musicToggle = music,
            soundToggle = sound,
            fpsOptions = frameLock,
        });

        sound.Clicked += options.OnSoundClick;
        music.Clicked += options.OnMusicClick;
        frameLock.Clicked += options.OnFpsSet;
        // Each pass has its own level, so each handler keeps the number of its choice, from 0 to
        // 2.
        foreach (var (level, choice) in options.qualityToggle.Index())
            choice.Clicked += () => options.OnQualityOnClick(level);
        // The dialog's own close button and the resume button do the same thing.
        close.Clicked += options.Close;
        resume.Clicked += options.Close;
        leave.Clicked += options.GotoMainCity;
        return options;
    }

    static SceneObject Title(Picture icon, string key) =>
        Row(12, Icon(icon, 22, Palette.Ash), Caption(TextStyle.Strong.Left, key));

    static SceneObject Setting(Picture icon, string key, out Toggle toggle) =>
        Card(Title(icon, key).At(Anchor.Left, 16), Switch(out toggle).At(Anchor.Right, -14)).Sized(SideWidth, 54);

    /// <summary>
    /// The caps sit in a box of fixed width, so the captions line up whether a control has one cap
    /// or three.
    /// </summary>
    static SceneObject Reminder((string Keys, string Text) control) => Row(
        10,
        Group("Keys", Row(4, [.. control.Keys.Split(' ').Select(KeyCap)]).At(Anchor.Left)).Sized(72, 20),
        Caption(TextStyle.Body.OfSize(16).Left, control.Text));
}
