namespace Duskhold.Playtest;

/// <summary>How a scripted player judges what it carries.</summary>
static class KitExtensions
{
    extension(LevelModel kit)
    {
        /// <summary>How full both weapons are together, 0..1.</summary>
        public float AmmoShare => (kit.ShareOf(kit.weapon1Name) + kit.ShareOf(kit.weapon2Name)) / 2;

        public float ShareOf(string weapon) =>
            (float)(kit.currectClip[weapon] + kit.currectAmmoNumber[weapon])
            / (kit.maxClip[weapon] + kit.maxAmmoNumber[weapon]);
    }
}
