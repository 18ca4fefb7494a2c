namespace Duskhold.Game;

/// <summary>The state machine that the player and every zombie run on.</summary>
public abstract class AbsController : Component
{
    protected readonly Dictionary<StateTypeEnum, AbsState> mStateDic = [];

    /// <summary>Entry 0 is the initial state; entry 1, once there, is the current one.</summary>
    protected readonly List<AbsState> mStateList = [];

    AbsState CurrentState => mStateList[^1];

    /// <summary>Adds a state, unless its id is taken.</summary>
    public void RegisterState(StateTypeEnum type, AbsState state) => mStateDic.TryAdd(type, state);

    public void RemoveState(StateTypeEnum type) => mStateDic.Remove(type);

    /// <summary>Leaves the current state and enters another, or the same one again.</summary>
    public void ChangeState(StateTypeEnum type, int i = 0)
    {
        var next = mStateDic[type];
        if (mStateList.Count == 1)
        {
            mStateList.Add(next);
            mStateList[0].OnExit();
        }
        else
        {
            mStateList[1].OnExit();
            mStateList[1] = next;
        }

        mStateList[1].OnEnter(i);
    }

    public void OnUpdateState() => CurrentState.OnUpdate();

    public StateTypeEnum GetCurrectType() => CurrentState.mCurrenTypeEnum;

    /// <summary>Makes the initial state current again without calling any hook.</summary>
    public void PopState()
    {
        if (mStateList.Count > 1)
            mStateList.RemoveAt(1);
    }

    /// <summary>Sets the machine up afresh with its states, of which the first is the initial one.</summary>
    protected void SetUpStates(Animator animator, params ReadOnlySpan<AbsState> states)
    {
        mStateDic.Clear();
        mStateList.Clear();
        foreach (var state in states)
            RegisterState(state.mCurrenTypeEnum, state);
        foreach (var state in mStateDic.Values)
            state.OnInit(this, animator);
        mStateList.Add(states[0]);
    }
}
