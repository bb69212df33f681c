namespace Kelvaroshin.Game.Combat;

/// <summary>A named set of attack actions.</summary>
public sealed class ActionsContainer : DataAsset
{
    public List<Template<CharacterActionsBase>> characterActions = [];
}
