/*
 * Serves as a catalogue entry with just the inherited template and attack type.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyBasicElement : EnemyDataElement;
