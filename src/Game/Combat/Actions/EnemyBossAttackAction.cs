namespace Kelvaroshin.Game.Combat;

/// <summary>A boss's ranged attack, with a fan of fixed step; the boss also calls its minions.</summary>
public class EnemyBossAttackAction : EnemyRangedAttackAction
{
    /// <summary>Where the third and later minions stand round the boss, as turns of its right.</summary>
    static readonly float[] FurtherPlaces = [90, -90, 45, -135, 135, -45];

    /// <summary>The enemies that the boss may call.</summary>
    public List<Template<EnemyCoreBase>> minions = [];

    /// <summary>The minions that this action has called, dead or alive.</summary>
    public List<EnemyCoreBase> currentMinions = [];
    public float spawnDistance = 2;
    public Vector3 minionsScale = new(0.8f);
    public int numberToSpawn;

    protected override float FanStep => 15;

    /// <summary>The enemies to choose the minions from.</summary>
    public virtual List<Template<EnemyCoreBase>> MinionChoices() => EnemiesSettings.Instance?.enemyNormal.enemies ?? [];

    /// <summary>
    /// Calls the minions at either hand of the boss, and any more round it, each on the walkable ground nearest to its
    /// place. Once at least two have been called, the boss calls none again.
    /// </summary>
    public void SpawnMiniions()
    {
        if (currentMinions.Count > 1 || minions.Count == 0 || EnemiesHandler.Instance is not { } handler)
            return;
        var boss = agent.IsAlive() ? agent.Transform : actionsController.Transform;
        for (var i = 0; i < numberToSpawn; i++)
            handler.SpawnEnemiesBasic(minions.GetRandomElement(), 100, 50, boss, PlaceOf(boss, i), currentMinions);
        foreach (var minion in currentMinions)
            minion
                .GetCharacterVisualFeedBackController<CharacterVisualFeedBackController>()
                ?.visules.Transform.LocalScale = minionsScale;
    }

    protected override bool MayAttack()
    {
        SpawnMiniions();
        return true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SpawnMiniions();
    }

    Vector3 PlaceOf(Transform boss, int index)
    {
        var beside = boss.Right * spawnDistance;
        var place = index switch
        {
            0 => boss.Position + beside,
            1 => boss.Position - beside,
            _ => boss.Position
                + Vector3.Transform(beside, Rotations.Yaw(FurtherPlaces[(index - 2) % FurtherPlaces.Length]))
                    * (1 + (index - 2) / FurtherPlaces.Length),
        };
        return NavigationSurface.Current?.Nearest(place, float.PositiveInfinity) ?? place;
    }
}
