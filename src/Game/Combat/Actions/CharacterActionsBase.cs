namespace Kelvaroshin.Game.Combat;

public class CharacterActionsBase : Component
{
    /// <summary>Set when the character dies; enemy actions skip their attack while it is set.</summary>
    public bool stopThisAction;
}
