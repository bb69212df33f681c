namespace Kelvaroshin.Content.Clips;

/// <summary>
/// The clips of one enemy, and the graph that its animation driver steers by name: "Spawned", "Idle", "Attack" with
/// "AttackNumber", "OnTakenDamage" and "Dead".
/// </summary>
/// <param name="Move">How it gets about: a walk, a run, a dash or the crouch between jumps.</param>
/// <param name="Attacks">One clip, or one for each "AttackNumber" from 0, which each attack draws afresh.</param>
/// <param name="Death">None for those that fall apart instead.</param>
sealed record EnemyClips(Clip Spawn, Clip Idle, Clip Move, IReadOnlyList<Clip> Attacks, Clip Hit, Clip? Death = null)
{
    /// <summary>The driver draws an attack's number from these.</summary>
    const int AttackNumbers = 3;

    public AnimatorGraph Graph()
    {
        var spawn = new AnimatorState("Spawn", Spawn);
        var idle = new AnimatorState("Idle", Idle);
        var move = new AnimatorState("Move", Move);
        var attacks = Attacks
            .Select((clip, i) => new AnimatorState(i == 0 ? "Attack" : $"Attack{i + 1}", clip))
            .ToArray();
        var graph = new AnimatorGraph(spawn);
        AnimatorState[] ready = [spawn, idle, move];

        if (Death is { } death)
            graph.Add([.. ready, .. attacks], new("Death", death)).On("Dead").Blending(0.08f);
        if (attacks.Length == 1)
            graph.Add(ready, attacks[0]).On("Attack").Blending(0.12f);
        else
            for (var number = 0; number < AttackNumbers; number++)
                graph
                    .Add(ready, attacks[number % attacks.Length])
                    .On("Attack")
                    .If("AttackNumber", number)
                    .Blending(0.12f);
        // An attack always plays to its end, where its clip reports that it has finished: the enemy waits for that.
        graph.Add(attacks, idle).AtEnd().Blending(0.2f);
        graph.Add([spawn], idle).If("Spawned").AtEnd().Blending(0.15f);
        graph.Add([idle], move).Unless("Idle").Blending(0.15f);
        graph.Add([move], idle).If("Idle").Blending(0.2f);
        // A flinch plays on top, so that a hit never cuts an attack short.
        graph.SetOverlay("OnTakenDamage", Hit);
        return graph;
    }
}
