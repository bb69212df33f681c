namespace Kelvaroshin.Game.Run;

/// <summary>The pools of owned-ability icons and cards that the ability panels share.</summary>
static class AbilityPools
{
    public static List<T> Fill<T>(Template<T>? template, LayoutRect parent, int count)
        where T : Component
    {
        List<T> pool = [];
        for (var i = 0; i < count && template is not null; i++)
            pool.Add(Make(template, parent));
        return pool;
    }

    /// <summary>The first element that is switched off, or a new one added to the pool.</summary>
    public static T FreeOrNew<T>(List<T> pool, Template<T>? template, LayoutRect parent)
        where T : Component
    {
        if (pool.Find(element => !element.Owner.IsSwitchedOn) is { } free)
            return free;
        var made = Make(
            template ?? throw new InvalidOperationException($"There is no template of {typeof(T).Name}."),
            parent
        );
        pool.Add(made);
        return made;
    }

    /// <summary>The hero's weapon abilities, in the order taken.</summary>
    public static List<AbilityDataSO> Owned() =>
        PlayerSpawnerHandler.Instance.currentPlayer?.Owner.Find<PlayerWeaponAbilityDataHandler>() is { } handler
            ? [.. handler.currentWeaponAbility]
            : [];

    /// <summary>Shows an icon of each of the abilities, and no other.</summary>
    public static void ShowOwned(
        List<YourAbilityUIElement> pool,
        Template<YourAbilityUIElement>? template,
        LayoutRect parent,
        List<AbilityDataSO> owned
    )
    {
        foreach (var icon in pool)
            icon.Owner.SetActive(false);
        foreach (var ability in owned)
        {
            var icon = FreeOrNew(pool, template, parent);
            icon.Setup(ability);
            icon.Owner.SetActive(true);
        }
    }

    static T Make<T>(Template<T> template, LayoutRect parent)
        where T : Component
    {
        var made = template.Instantiate(parent.Owner);
        made.Owner.SetActive(false);
        return made;
    }
}
