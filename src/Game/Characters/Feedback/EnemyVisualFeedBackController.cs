/*
 * Behaves as CharacterVisualFeedBackController does, under a separate type for enemies.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyVisualFeedBackController : CharacterVisualFeedBackController;
