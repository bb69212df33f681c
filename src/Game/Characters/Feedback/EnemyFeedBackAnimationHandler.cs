/*
 * Adds nothing to CharacterFeedBackAnimationHandler but a separate type for enemies.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemyFeedBackAnimationHandler : CharacterFeedBackAnimationHandler;
