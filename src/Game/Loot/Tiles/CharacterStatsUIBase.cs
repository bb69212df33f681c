namespace Kelvaroshin.Game.Loot;

/// <summary>A label of one of the hero's stats, which the item screens fill in.</summary>
public class CharacterStatsUIBase : Component
{
    public StatsType statsType;
    public Label? valueText;
}
