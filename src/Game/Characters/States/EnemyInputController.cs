namespace Kelvaroshin.Game.Characters;

/// <summary>An enemy's motion-input holder, which also knows the enemy's navigation agent.</summary>
public class EnemyInputController : CharacterInputController
{
    public NavigationAgent? agent;

    public NavigationAgent? GetNavMeshAgent() => agent.IsAlive() ? agent : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        agent ??= Owner.Find<NavigationAgent>();
    }
}
