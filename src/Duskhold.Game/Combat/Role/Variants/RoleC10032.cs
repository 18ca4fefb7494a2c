/*
 * Overrides the recovery times, with idleHpTime at 0.6 against RoleC10023's 2.
 */
namespace Duskhold.Game;

/// <summary>Heals fast.</summary>
public sealed class RoleC10032 : RoleBase
{
    protected override void InitVitAndHpRate() => (walkVitTime, idleVitTime, idleHpTime) = (0.4f, 0.1f, 0.6f);
}
