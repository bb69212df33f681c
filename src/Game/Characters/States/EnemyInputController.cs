namespace Kelvaroshin.Game.Characters;

public class EnemyInputController : CharacterInputController
{
    public NavigationAgent? agent;

    public NavigationAgent? GetNavMeshAgent() => agent.IsAlive() ? agent : null;
}
