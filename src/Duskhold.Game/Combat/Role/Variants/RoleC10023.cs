/*
 * Supplies its own recovery times through InitVitAndHpRate, where lower means faster.
 */
namespace Duskhold.Game;

/// <summary>Gets stamina back fast.</summary>
public sealed class RoleC10023 : RoleBase
{
    protected override void InitVitAndHpRate() => (walkVitTime, idleVitTime, idleHpTime) = (0.2f, 0.05f, 2);
}
