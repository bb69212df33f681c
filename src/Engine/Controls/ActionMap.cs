/*
 * Turns the bindings of the enabled maps into reports to their actions. Enable and Disable edit
 * one shared list, and ReadAll walks it and has each map read itself. Read then adds up the
 * bindings in use for each action and hands the sum to PlayerAction.Report, which decides what
 * listeners hear.
 */
namespace Kelvaroshin.Engine.Controls;

/// <summary>Actions that are switched on and off together, and their bindings. An enabled map is read every frame.</summary>
public sealed class ActionMap(
    Guid id,
    string name,
    IReadOnlyList<PlayerAction> actions,
    IReadOnlyList<Binding> bindings
)
{
    static readonly List<ActionMap> enabled = [];

    Binding[] inUse = [.. bindings];

    static ActionMap() => StaticSlots.AtShutdown(enabled.Clear);

    public Guid Id => id;
    public string Name => name;
    public IReadOnlyList<PlayerAction> Actions => actions;
    public IReadOnlyList<Binding> Bindings => bindings;
    public bool IsEnabled => enabled.Contains(this);

    public void Enable()
    {
        if (!IsEnabled)
            enabled.Add(this);
    }

    /// <summary>Also cancels the actions that are under way.</summary>
    public void Disable()
    {
        enabled.Remove(this);
        // Zero ends whatever is under way and does nothing to an action at rest. The map has
        // already left the list, so handlers see IsEnabled as false.
        foreach (var action in actions)
            action.Report(Vector2.Zero);
    }

    internal static void ReadAll()
    {
        for (var i = 0; i < enabled.Count; i++)
        {
            var map = enabled[i];
            try
            {
                map.Read();
            }
            catch (Exception exception)
            {
                // A handler that throws costs this map its remaining actions for the frame; the
                // maps after it are still read.
                Log.Failure($"An action of \"{map.Name}\"", exception);
            }
        }
    }

    internal void UseOnly(Func<Binding, bool> filter) => inUse = [.. bindings.Where(filter)];

    void Read()
    {
        for (var i = 0; i < actions.Count; i++)
        {
            var (value, pressed, isDirection) = (Vector2.Zero, false, false);
            foreach (var binding in inUse)
            {
                if (binding.Action != actions[i].Name)
                    continue;
                value += binding.Read();
                pressed |= binding.WasPressed;
                isDirection |= binding.IsDirection;
            }
            // W and D sum to (1, 1), which is 1.41 long, and become (0.71, 0.71); a stick at 0.5
            // stays as it is. Screen positions are passed on unscaled.
            actions[i].Report(isDirection ? value / MathF.Max(1, value.Length()) : value, pressed);
        }
    }
}
