namespace Duskhold.Game;

/// <summary>One state of an <see cref="AbsController"/>, made once and reused.</summary>
public abstract class AbsState(StateTypeEnum type)
{
    /// <summary>The state's own id.</summary>
    public readonly StateTypeEnum mCurrenTypeEnum = type;

    protected AbsController absController = null!;
    protected Animator absAnimator = null!;

    public virtual bool OnInit(AbsController ac, Animator ani)
    {
        absController = ac;
        absAnimator = ani;
        return true;
    }

    /// <param name="i">A variant, such as which of several attack animations to play.</param>
    public virtual void OnEnter(int i) { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }
}
