namespace Kelvaroshin.Game.Characters;

/// <summary>How every state machine of the game changes its state, whatever kind of state it runs.</summary>
public static class StateSwitch
{
    /// <summary>
    /// Nothing if the state is current already. Otherwise the current state is left and remembered as the last one,
    /// and the new one is entered; a machine that had no state remembers the new one as its last too.
    /// </summary>
    public static void To<TState, TController>(
        ref TState? current,
        ref TState? last,
        TState state,
        TController controller
    )
        where TState : class, IState<TController>
    {
        if (ReferenceEquals(state, current))
            return;
        if (current is { } old)
        {
            old.OnStateExit();
            last = old;
            current = state;
        }
        else
            current = last = state;
        state.OnStateEnter(controller);
    }
}
