/*
 * Takes a new state either through Switch, as running does, or through RequestSwitch, as idling
 * and reeling from a hit do.
 */
namespace Kelvaroshin.Game.Characters;

public interface ICharacterStateController
{
    void Switch(ICharacterState<ICharacterStateController> state);

    void RequestSwitch(ICharacterState<ICharacterStateController> state);

    ICharacterState<ICharacterStateController>? GetCurrentState();

    CharacterCoreController? GetCharacterBaseScript();
}
