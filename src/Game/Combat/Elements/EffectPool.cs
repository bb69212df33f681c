namespace Kelvaroshin.Game.Combat;

/// <summary>Ready-made effects under a manager. An effect is free while its object is switched off.</summary>
static class EffectPool
{
    const int MadeAhead = 10;

    public static void Fill<T>(Component manager, Template<T>? template, List<T> pool)
        where T : Component
    {
        if (template is null)
            return;
        for (var i = 0; i < MadeAhead; i++)
        {
            var effect = template.Build();
            effect.Owner.SetActive(false);
            manager.Owner.AddChild(effect.Owner);
            pool.Add(effect);
        }
    }

    /// <summary>The first free effect; when all are busy, a new one, which stays in the pool.</summary>
    public static T? Take<T>(Component manager, Template<T>? template, List<T> pool)
        where T : Component
    {
        foreach (var effect in pool)
            if (!effect.Owner.IsSwitchedOn)
                return effect;
        if (template is null)
            return null;
        var made = template.Instantiate(manager.Owner);
        pool.Add(made);
        return made;
    }
}
