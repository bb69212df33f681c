namespace io.quelfin.core;

/// <summary>A state of a state machine run by a controller of type <typeparamref name="T"/>.</summary>
public interface IState<T>
{
    void OnStateEnter(T controller);

    void OnStateUpdate();

    void OnStateExit();
}
