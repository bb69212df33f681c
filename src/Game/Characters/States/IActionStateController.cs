namespace Kelvaroshin.Game.Characters;

/// <summary>A machine for a character's actions, run beside its movement states.</summary>
public interface IActionStateController
{
    void Switch(IActionState<IActionStateController> state);

    void RequistSwitch(IActionState<IActionStateController> state);

    IActionState<IActionStateController>? GetCurrentState();

    CharacterStateController? GetCharacterStateController();

    WeaponBaseScript? GetCurrentWeapon();
}
