namespace Duskhold.Game;

/// <summary>A supply crate: the player opens it by standing at it, and it clears away once they have left.</summary>
public sealed partial class Supply : Component, ITriggerListener, IEveryFrame
{
    const int FramesBetweenChecks = 200;
    const float LeftBehindAt = 60;

    /// <summary>Where the items land; at least eight.</summary>
    public required List<SceneObject> points;
    public required SupplySound sluSound;
    public required SupplyListen listen;

    /// <summary>Shown while the player stands at the crate.</summary>
    public required SceneObject effect;

    /// <summary>Shown while the crate waits for the player.</summary>
    public required SceneObject effect2;

    /// <summary>Shown until the crate is opened.</summary>
    public required SceneObject effect3;

    /// <summary>Opened, and waiting for the player to walk away. Never set on a film's crate.</summary>
    public bool isOpen;

    Animator ani = null!;

    /// <summary>The trigger in which the player opens the crate.</summary>
    SphereCollider boxCollider = null!;
    SceneObject? roleTarget;
    SupplyFactory spf = null!;
    SupplyBronPoit sbp = null!;
    UILevel uiLevel = null!;
    bool isFilm;
    UI_FilmType uiFilm = null!;
    FilmEnv filmEnv = null!;

    public void Init(SupplyFactory slf, UILevel sdd)
    {
        (spf, uiLevel, isFilm) = (slf, sdd, false);
        TakeParts();
    }

    public void InitFilm(UI_FilmType uif, FilmEnv asd)
    {
        (uiFilm, filmEnv, isFilm) = (uif, asd, true);
        TakeParts();
        Arm();
    }

    /// <summary>The crate has landed in an area.</summary>
    public void Show(SupplyBronPoit msbp)
    {
        sbp = msbp;
        Arm();
        sluSound.Show();
        listen.Show();
        XiPai();
    }

    public void Open()
    {
        Unlock();
        sbp.Close();
        spf.SubSupplyNumber();
        spf.OpenSound(Owner);
        Run(OpenIe());
    }

    public void OpenFilm()
    {
        Unlock();
        uiFilm.OpenSound(Owner);
        Run(OpenFilmIe());
    }

    public void OnEnter(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        roleTarget ??= other.Owner;
        (effect.Shown, effect2.Shown) = (true, false);
        if (isFilm)
            uiFilm.StartOpenSupply(Owner);
        else
            spf.Opening(Owner);
    }

    public void OnLeave(Collider other)
    {
        if (!other.HasTag(Consts.T_Player))
            return;
        if (isFilm)
            uiFilm.BreakOpening();
        else
            spf.BreakOpening();
        (effect.Shown, effect2.Shown) = (false, true);
    }

    public void OnFrame()
    {
        if (!isOpen || !Time.EveryNthFrame(FramesBetweenChecks))
            return;
        roleTarget ??= Scene.FindByTag(Consts.T_Player);
        if (Vector3.Distance(Position, roleTarget.Position) <= LeftBehindAt)
            return;
        props.ForEach(item => item.Get<PropBase>().UnSpawn());
        props.Clear();
        sbp.isUse = isOpen = false;
        Owner.Hide();
    }

    void TakeParts()
    {
        ani = Get<Animator>();
        boxCollider = Get<SphereCollider>();
        sluSound.Init();
    }

    void Arm()
    {
        ani.Fire("ReStart");
        props.Clear();
        boxCollider.Enabled = true;
        isOpen = false;
        (effect.Shown, effect2.Shown, effect3.Shown) = (false, true, true);
    }

    void Unlock()
    {
        boxCollider.Enabled = false;
        ani.Fire("Open");
        sluSound.Close();
        effect.Shown = effect2.Shown = effect3.Shown = false;
    }
}
