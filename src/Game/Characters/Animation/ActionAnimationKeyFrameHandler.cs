/*
 * Turns method calls from a character's animation clips into events that other components
 * subscribe to. Each method raises its one event and keeps no state; with no subscriber the call
 * does nothing. In CharacterAnimationController, OnDeathEvent and OnFinishedSpawnEvent mark the
 * ends of the death and spawn clips; EnemiesAnimationControllerBase hears only the latter.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Relays the animation events of a character's clips to its actions and feedback.</summary>
public class ActionAnimationKeyFrameHandler : Component
{
    public event Action? OnAttackEvent;
    public event Action? OnAttackFinishedEvent;
    public event Action? OnAttackStartedEvent;
    public event Action? OnMovementEffect;
    public event Action? OnDeathEvent;
    public event Action? OnDropBeforeDeathEvent;
    public event Action? OnFinishedSpawnEvent;
    public event Action? OnMovementStartsEvent;

    public void OnAttack() => OnAttackEvent?.Invoke();

    public void OnWalkingEffect() => OnMovementEffect?.Invoke();

    public void OnAttackFinished() => OnAttackFinishedEvent?.Invoke();

    public void OnAttackStarted() => OnAttackStartedEvent?.Invoke();

    public void OnDropOnGroundBeforeDeath() => OnDropBeforeDeathEvent?.Invoke();

    public void OnDeath() => OnDeathEvent?.Invoke();

    public void OnSpawnFinished() => OnFinishedSpawnEvent?.Invoke();

    public void OnMovementStart() => OnMovementStartsEvent?.Invoke();
}
