/*
 * Switches several maps together and chooses which of their bindings count. Setting GroupInUse or
 * DevicesInUse rebuilds the bindings in use of each map through Refilter. Enabling leaves that
 * choice alone, so the two can be done in either order.
 */
namespace Kelvaroshin.Engine.Controls;

/// <summary>A game's action maps and control schemes.</summary>
public sealed class ActionSet(string name, IReadOnlyList<ActionMap> maps, IReadOnlyList<ControlScheme> schemes)
{
    public string Name => name;
    public IReadOnlyList<ControlScheme> Schemes => schemes;
    public IEnumerable<PlayerAction> Actions => maps.SelectMany(map => map.Actions);
    public IEnumerable<Binding> Bindings => maps.SelectMany(map => map.Bindings);

    /// <summary>When set, only the bindings of this group are read.</summary>
    public string? GroupInUse
    {
        get;
        set
        {
            field = value;
            Refilter();
        }
    }

    /// <summary>When set, only the bindings of these devices, such as "&lt;Keyboard&gt;", are read.</summary>
    public IReadOnlyList<string>? DevicesInUse
    {
        get;
        set
        {
            field = value;
            Refilter();
        }
    }

    public ActionMap MapNamed(string mapName) =>
        maps.FirstOrDefault(map => map.Name == mapName)
        ?? throw new KeyNotFoundException($"{name} has no map \"{mapName}\".");

    /// <summary>
    /// An id matches only in the lower-case, hyphenated form that Guid.ToString gives. The first
    /// match in map order wins.
    /// </summary>
    public PlayerAction? FindAction(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id.ToString() == nameOrId);

    public void Enable()
    {
        foreach (var map in maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps)
            map.Disable();
    }

    /// <summary>
    /// UseOnly runs the filter at once, so a setter must store its value before calling this. With
    /// both null, all bindings pass; an empty device list lets none through. A device filter also
    /// drops "2DVector" composites, which read as zero anyway, while their parts pass by their own
    /// paths.
    /// </summary>
    void Refilter()
    {
        foreach (var map in maps)
            map.UseOnly(binding =>
                (GroupInUse is null || binding.IsIn(GroupInUse))
                && (DevicesInUse?.Any(device => binding.Path.StartsWith(device, StringComparison.Ordinal)) ?? true)
            );
    }
}
