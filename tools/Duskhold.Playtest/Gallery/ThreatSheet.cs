namespace Duskhold.Playtest;

/// <summary>What the zombies do to the player, caught in a running level as it is announced and as it lands.</summary>
static class ThreatSheet
{
    const string Death = "Death";

    /// <summary>
    /// Who starts how far away, the state waited for, and the seconds after it at which pictures are taken.
    /// </summary>
    static readonly (string Id, float Distance, string State, float[] Moments)[] Scenes =
    [
        ("30035", 10, "Attack", [1.1f, 2.05f]), ("40006", 10, "Attack", [1.3f, 2.1f]),
        ("40013", 10, "Attack", [1.7f, 2.75f]), ("50003", 11, "Attack1", [0.5f, 1.35f]),
        ("40007", 11, "Attack", [0.5f, 0.95f]), ("40001", 30, "Attack", [0.85f, 1.3f]),
        ("30014", 7, "Show", [0.15f, 0.6f]), ("50001", 7, "Attack", [0.55f, 0.9f]),
        ("30020", 6, Death, [1, 1.5f]), ("30003", 6, Death, [0.06f, 1.5f]),
        ("40009", 5, "Attack", [0.4f, 0.65f]), ("40012", 6, "Attack1", [0.4f, 0.65f]),
    ];

    public static void Make(Studio studio)
    {
        var sheet = new ContactSheet(columns: 4);
        foreach (var (id, distance, state, moments) in Scenes)
        {
            FiringRange.Enter(UserModel.FirstWeapon);
            FiringRange.Player.currectHP = int.MaxValue / 2;
            var zombie = FiringRange.Loose(Zombies.Of(id).Stats with { endDay = 1 }, Vector3.Right * distance);
            GameDriver.Frames(2);
            if (state == Death)
                zombie.DoDamage(zombie.currectHp, 0, FiringRange.Player.Owner, 0, 0, isCrit: false);
            else
                GameDriver.RunUntil(() => zombie.Get<Animator>().IsIn(0, state), patience: 60);

            float passed = 0;
            foreach (float moment in moments)
            {
                GameDriver.Run(moment - passed);
                passed = moment;
                var middle = FiringRange.PixelOf(Vector3.Right * 4.5f, height: 3.5f);
                sheet.Add($"{id} {state}", AttackSheet.Around(studio.Frame(), middle, width: 620, height: 330));
            }
        }

        studio.Save("threats", sheet.Compose());
    }
}
