/*
 * Looks up the movement machine and the action machine on its owner once, at creation; both fields
 * are nullable, so readers must check them.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Keeps a character's two state machines at hand.</summary>
public class EntityStatesHandler : Component
{
    public ICharacterStateController? characterStateController;
    public IActionStateController? actionStateController;

    protected override void OnCreated()
    {
        characterStateController = Owner.Find<ICharacterStateController>();
        actionStateController = Owner.Find<IActionStateController>();
    }
}
