namespace Duskhold.Game;

/// <summary>The sign that rides over an enemy for a second after a critical hit.</summary>
public sealed class CritUI : Passenger
{
    const float ShownSeconds = 1;

    public void Init(EnemyBase m_Enemy)
    {
        Owner.LocalPosition = m_Enemy.critPos;
        Owner.LocalScale = new Vector3(m_Enemy.critScla);
        Board(m_Enemy.Owner);
        Run(Recly());
    }

    IEnumerable<Wait> Recly()
    {
        yield return Wait.Seconds(ShownSeconds);
        Owner.Hide();
    }
}
