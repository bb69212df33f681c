namespace Kelvaroshin.Game.Forge;

/// <summary>The forge's slot of what the merge will make, framed in the next rarity.</summary>
public class MergeResultUIElement : MergeUIELementBase { }
