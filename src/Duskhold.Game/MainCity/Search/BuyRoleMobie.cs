/*
 * Plays the outcome that BuyRole has already drawn; only a zombie's look is picked here.
 * StartFindRole starts one of two timed sequences, which create the figure, open the door, let it
 * walk to endPos, shut the door and report back to the panel. The figure stays in roleGo until
 * Finsh destroys it, so Finsh must run between searches. Init must come first, as the sequences
 * call the panel.
 */
namespace Duskhold.Game;

/// <summary>The search vehicle: it shakes, opens its door and lets out whoever was found.</summary>
public sealed class BuyRoleMobie : Component
{
    // Local heights.
    public const float VehicleOut = 0.92f;
    public const float VehicleAway = -1;
    public const float DoorOpen = 6;
    public const float DoorShut = 1.3f;

    const float DoorSeconds = 0.3f;

    static readonly Vector3 FacingCamera = new(0, 72, 0);

    /// <summary>
    /// Each model is paired with its voice, so that one pick gives both.
    /// </summary>
    static readonly (string Id, HubSound Voice)[] Zombies =
        [("30003", HubSound.FirstZombieVoice), ("30006", HubSound.SecondZombieVoice)];

    /// <summary>The vehicle, and its effect while it searches.</summary>
    public required SceneObject mobie, mibieEffect;
    public required SceneObject door;

    /// <summary>Where the arrival appears and where it walks to.</summary>
    public required SceneObject startPos, endPos;

    /// <summary>The effects of a zombie being dealt with.</summary>
    public required SceneObject hitEffet, goldEffect;

    BuyRole buyRole = null!;
    SceneObject? roleGo;

    public void Init(BuyRole panel)
    {
        buyRole = panel;
        mobie.Hide();
    }

    public void Open()
    {
        hitEffet.Shown = goldEffect.Shown = mibieEffect.Shown = false;
        mobie.Show();
        // Close's slide may still be running, and its end would hide the vehicle that was just
        // shown.
        Tween.KillAll(mobie);
        mobie.TweenLocalY(VehicleOut, 0.5f).Delay(0.2f);
    }

    public void Close()
    {
        Tween.KillAll(mobie);
        // Hidden only at the end of the slide, so that the player sees it leave.
        mobie.TweenLocalY(VehicleAway, 0.3f).OnComplete(CloseMobile);
    }

    public void StartFindRole(string m_RoleName)
    {
        mibieEffect.Show();
        mobie.Shake(2, 0.01f, vibrato: 10, randomness: 90).Delay(0.2f);
        Run(m_RoleName == SearchDraw.Zombie ? ZombieComming() : SurvivalComming(m_RoleName));
    }

    /// <summary>Clears the stage for the next search.</summary>
    public void Finsh()
    {
        roleGo?.Destroy();
        roleGo = null;
        hitEffet.Shown = goldEffect.Shown = false;
    }

    void CloseMobile() => mobie.Hide();

    /// <summary>
    /// The waits add up to 5 seconds before the panel hears of the result; the door opens at 1.7
    /// and the walk ends at 4.4. Arrival goes by time, not distance, so a longer path or a slower
    /// agent needs longer waits.
    /// </summary>
    IEnumerable<Wait> SurvivalComming(string name)
    {
        yield return Wait.Seconds(1.2f);
        var survivor = SendOut(name);
        survivor.Get<MainCityRoleChangedBlack>().GotOWirte();
        yield return Wait.Seconds(0.5f);
        OpenDoor();
        yield return Wait.Seconds(2.7f);
        Arrive(survivor);
        yield return Wait.Seconds(0.1f);
        survivor.Get<Animator>().Fire("Sal");
        HubVoices.Pose(name, survivor.Position);
        yield return Wait.Seconds(0.5f);
        buyRole.FinshBuy(name);
    }

    /// <summary>
    /// The door keeps the survivor's times, 1.7 and 4.4 seconds, but the walk is split for the
    /// voice at 3.2; the result follows at 5.1.
    /// </summary>
    IEnumerable<Wait> ZombieComming()
    {
        yield return Wait.Seconds(1.2f);
        var (id, voice) = Chance.Looks.Pick(Zombies);
        var zombie = SendOut(id);
        yield return Wait.Seconds(0.5f);
        OpenDoor();
        yield return Wait.Seconds(1.5f);
        buyRole.PlayerSound(voice);
        yield return Wait.Seconds(1.2f);
        Arrive(zombie);
        yield return Wait.Seconds(0.1f);
        hitEffet.Show();
        buyRole.PlayerSound(HubSound.SearchHit);
        zombie.Get<Animator>().Fire("Sal");
        yield return Wait.Seconds(0.3f);
        goldEffect.Show();
        yield return Wait.Seconds(0.3f);
        buyRole.FinshBuy2();
    }

    SceneObject SendOut(string id)
    {
        var heading = Quaternion.Looking((endPos.Position - startPos.Position).Flat);
        roleGo = Assets.Create(MainRolePrefab.ModelFolder + id, startPos.Position, heading);
        roleGo.Get<Animator>().Fire("Run");
        var agent = roleGo.Get<NavAgent>();
        agent.Enabled = true;
        agent.Destination = endPos.Position;
        return roleGo;
    }

    void OpenDoor()
    {
        door.TweenLocalY(DoorOpen, DoorSeconds);
        buyRole.ClearText();
        mibieEffect.Hide();
    }

    void Arrive(SceneObject figure)
    {
        door.TweenLocalY(DoorShut, DoorSeconds);
        // Switched off so that the agent no longer steers while the tween turns the figure.
        figure.Get<NavAgent>().Enabled = false;
        figure.TweenRotation(Quaternion.Euler(FacingCamera), 0.2f);
    }
}
