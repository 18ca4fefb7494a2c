namespace Duskhold.Game;

/// <summary>The weapon showcase: a display model and an equip sound for each weapon.</summary>
public sealed class MainWeaponPrefab : Component
{
    readonly List<WeaponBase> weaponList = [];
    readonly Dictionary<string, AudioSource> audios = [];

    public void Init()
    {
        foreach (string name in TextXMLTool.instatce.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath))
        {
            var model = Owner.AddChild(Assets.Load<Template>(@"Weapon\MainCityPrefabs\" + name).Build().Hidden());
            audios[name] = Assets.Create($@"Audio\UI\UI_Weapon_{name}_Equip_pfb", Owner).Get<AudioSource>();
            var weapon = model.Get<WeaponBase>();
            weapon.Init(name);
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = (default, Quaternion.Identity, Vector3.One);
            weaponList.Add(weapon);
        }
    }

    public List<WeaponBase> GetList() => weaponList;

    /// <summary>A weapon's position in the list; the first one's for an unknown name.</summary>
    public int Getindex(string name) => Math.Max(weaponList.FindIndex(found => found.staticInfo.weaponName == name), 0);

    /// <summary>Shows one model alone.</summary>
    public WeaponBase OpenSelectWapon(int position)
    {
        foreach (var weapon in weaponList)
            weapon.Owner.Shown = weapon == weaponList[position];
        return weaponList[position];
    }

    public void CloseAllWeapon() => weaponList.ForEach(weapon => weapon.Owner.Hide());

    public void playEquWeaponSound(string name) => audios[name].PlayIfSoundOn();
}
