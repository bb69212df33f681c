namespace Kelvaroshin.Game.Characters;

/// <summary>A state of an <see cref="IActionStateController"/>.</summary>
public interface IActionState<T> : IState<T>
{
    void SetUp(T controller);

    bool CheckIfCanExit();

    bool CheckIfCanEnter();

    void OnValedCondition();
}
