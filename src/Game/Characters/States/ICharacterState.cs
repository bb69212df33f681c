/*
 * Lets a state receive its machine through SetUp and, when its condition holds, ask that machine
 * to make it current.
 */
namespace Kelvaroshin.Game.Characters;

public interface ICharacterState<T> : IState<T>
{
    bool _DefaultState { get; set; }

    ICharacterState<ICharacterStateController>? _nextState { get; }

    void SetUp(T controller);

    bool CheckIfCanExit();

    bool CheckIfCanEnter();

    void OnValidCondition();

    bool CheckIfDefault();

    bool CheckIfFixedSwitch();
}
