using System.Reflection;

namespace Kelvaroshin.Engine;

/// <summary>Empties static state when the engine shuts down, so that a second game can start in one process.</summary>
public static class StaticSlots
{
    static readonly List<Action> clearers = [];
    static readonly Dictionary<Assembly, FieldInfo[]> staticEvents = [];

    /// <summary>
    /// Runs <paramref name="clear"/> at every shutdown. Call it once, from a static constructor. Static events need
    /// no registration.
    /// </summary>
    public static void AtShutdown(Action clear)
    {
        // A warm-up on another thread may be the first to touch a class.
        lock (clearers)
            clearers.Add(clear);
    }

    /// <summary>How many handlers the static events of the game and the engine hold now: a figure that leaks raise.</summary>
    public static int CountHandlers(IEnumerable<Assembly> gameAssemblies) =>
        gameAssemblies
            .Append(typeof(StaticSlots).Assembly)
            .SelectMany(StaticEventsOf)
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    internal static void Clear(IEnumerable<Assembly> gameAssemblies)
    {
        foreach (var field in gameAssemblies.Append(typeof(StaticSlots).Assembly).SelectMany(StaticEventsOf))
            field.SetValue(null, null);

        // Clearing one slot can run a static constructor that registers another.
        for (var i = 0; i < Count(); i++)
            Clearer(i)();
    }

    static int Count()
    {
        lock (clearers)
            return clearers.Count;
    }

    static Action Clearer(int index)
    {
        lock (clearers)
            return clearers[index];
    }

    static FieldInfo[] StaticEventsOf(Assembly assembly)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        if (staticEvents.TryGetValue(assembly, out var fields))
            return fields;
        return staticEvents[assembly] = [
            .. assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type => type.GetEvents(statics).Select(e => type.GetField(e.Name, statics)))
                .OfType<FieldInfo>(),
        ];
    }
}
