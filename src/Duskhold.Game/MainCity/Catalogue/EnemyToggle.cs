namespace Duskhold.Game;

/// <summary>One zombie in the catalogue's list.</summary>
public sealed class EnemyToggle : Component
{
    /// <summary>The highlight, and the question mark over a zombie never killed.</summary>
    public required SceneObject On, wenhao;

    /// <summary>The portrait.</summary>
    public required Image enemyTou;

    EnemyArgs eb = null!;
    EnemyTitle et = null!;
    int indexa;

    public void Init(EnemyBase model, EnemyTitle panel, int position)
    {
        (eb, et, indexa) = (model.GetEnemyInfo(), panel, position);
        bool known = Preferences.GetInt(eb.enemyName + "Num") > 0;
        enemyTou.Picture = HubPictures.Enemy(eb.enemyName);
        enemyTou.Color = known ? Color.White : Color.Black;
        wenhao.Shown = !known;
        Close();
        if (!known)
            TurnToSilhouette(model);
    }

    public void OnPointerClick()
    {
        if (On.Shown)
            return;
        et.PlaySound(HubSound.Pick);
        Open();
    }

    public void Open()
    {
        On.Show();
        et.SetCurrect(this, indexa);
        et.UpdateEnemyInfo(eb);
    }

    public void Close() => On.Hide();

    // A plain material also takes the glow and the rim from the kinds that have them.
    static void TurnToSilhouette(EnemyBase model)
    {
        model.CloseEye();
        foreach (var renderer in model.Owner.GetAllInTree<MeshRenderer>())
            renderer.Material = new Material { Color = Color.Black, Glow = 0 };
    }
}
