using SkiaSharp;

namespace Duskhold.Playtest;

/// <summary>Every weapon caught firing into a few zombies, in a running level.</summary>
static class AttackSheet
{
    /// <summary>How long after the trigger each is worth seeing, where that is not at its first hit.</summary>
    static readonly Dictionary<string, float> Moments = new()
    {
        ["BoomCrossbow"] = 0.5f,
        ["GrenadeLauncher"] = 0.14f,
        ["RPG"] = 0.5f,
        ["Flamethrower"] = 1,
        ["AutoRPG"] = 1,
        ["FlashBall"] = 0.55f,
    };

    public static void Make(Studio studio)
    {
        var sheet = new ContactSheet(columns: 3);
        foreach (string name in TextXMLTool.instatce.GetListName(Consts.X_Weapons, Consts.X_WeaponNodePath))
        {
            FiringRange.Enter(name);
            var target = Vector3.Right * (name == "Chainsaw" ? 4.5f : 11);
            var crowd = FiringRange.Crowd(4, target, radius: 1.7f, hp: 5000);
            Shoot(target, crowd, Moments.GetValueOrDefault(name));
            sheet.Add(name, Around(studio.Frame(), FiringRange.PixelOf(Vector3.Right * 6.5f)));
        }

        studio.Save("attacks", sheet.Compose());
    }

    static void Shoot(Vector3 target, EnemyBase[] crowd, float seconds)
    {
        bool aimed = FiringRange.Player.currectWeapon.IsAimed;
        var cursor = FiringRange.PixelOf(target);
        Input.Post(InputEvent.PointerDown(cursor));
        if (aimed)
        {
            GameDriver.Run(0.1f);
            Input.Post(InputEvent.PointerUp(cursor));
        }

        if (seconds > 0)
            GameDriver.Run(seconds);
        else
            GameDriver.RunUntil(() => crowd.Any(zombie => zombie.currectHp < zombie.enemyInfo.hp));
        GameDriver.Frames(1);
    }

    /// <summary>Cuts a part out of a frame, and disposes of the frame.</summary>
    public static SKBitmap Around(SKBitmap frame, Vector2 middle, int width = 620, int height = 230)
    {
        using var whole = frame;
        using var part = new SKBitmap();
        whole.ExtractSubset(
            part, SKRectI.Create((int)middle.X - width / 2, whole.Height - (int)middle.Y - height / 2, width, height));
        return part.Copy();
    }
}
