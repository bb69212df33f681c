using System.Collections;
using System.Text.Json;

namespace Kelvaroshin.Game.Characters;

/// <summary>
/// A set of controls read from fixed text of action maps, actions, bindings and control schemes, with the operations
/// that every such set offers. Each subclass adds accessors for its own maps and actions.
/// </summary>
public abstract class GeneratedInputActions : IEnumerable<PlayerAction>, IDisposable
{
    public readonly ActionSet asset;

    protected GeneratedInputActions(string definition) => asset = Parse(definition);

    /// <summary>The binding group that is read; all are when none is given.</summary>
    public string? bindingMask
    {
        get => asset.GroupInUse;
        set => asset.GroupInUse = value;
    }

    /// <summary>The devices whose bindings are read, such as "&lt;Keyboard&gt;"; all are when none are given.</summary>
    public IReadOnlyList<string>? devices
    {
        get => asset.DevicesInUse;
        set => asset.DevicesInUse = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => asset.Schemes;

    public IEnumerable<Binding> bindings => asset.Bindings;

    public bool Contains(PlayerAction action) => asset.Actions.Contains(action);

    public IEnumerator<PlayerAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose()
    {
        asset.Disable();
        GC.SuppressFinalize(this);
    }

    public PlayerAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{nameOrId}\".") : null);

    /// <summary>The index of the first binding in a group, and its action; -1 and none when there is none.</summary>
    public int FindBinding(string bindingMask, out PlayerAction? action)
    {
        var index = 0;
        foreach (var binding in asset.Bindings)
        {
            if (binding.Groups.Split(';').Contains(bindingMask))
            {
                action = asset.FindAction(binding.Action);
                return index;
            }
            index++;
        }
        action = null;
        return -1;
    }

    protected static PlayerAction ActionOf(ActionMap map, string name) =>
        map.Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{map.Name}\" has no action \"{name}\".");

    /// <summary>A scheme by name, looked up the first time and then by the index kept in <paramref name="index"/>.</summary>
    protected ControlScheme Scheme(ref int index, string name)
    {
        if (index == -1)
            index = asset.Schemes.ToList().FindIndex(scheme => scheme.Name == name);
        return asset.Schemes[index];
    }

    static ActionSet Parse(string definition)
    {
        using var document = JsonDocument.Parse(definition);
        var root = document.RootElement;
        List<ActionMap> maps = [];
        foreach (var map in root.GetProperty("maps").EnumerateArray())
        {
            var actions = map.GetProperty("actions")
                .EnumerateArray()
                .Select(action => new PlayerAction(
                    Guid.Parse(Text(action, "id")),
                    Text(action, "name"),
                    Enum.Parse<ActionKind>(Text(action, "type"))
                ))
                .ToList();
            var bindings = map.GetProperty("bindings")
                .EnumerateArray()
                .Select(binding => new Binding(
                    Guid.Parse(Text(binding, "id")),
                    Text(binding, "path"),
                    Text(binding, "action"),
                    Text(binding, "name"),
                    Text(binding, "groups"),
                    binding.GetProperty("isComposite").GetBoolean(),
                    binding.GetProperty("isPartOfComposite").GetBoolean()
                ))
                .ToList();
            maps.Add(new(Guid.Parse(Text(map, "id")), Text(map, "name"), actions, bindings));
        }
        var schemes = root.GetProperty("controlSchemes")
            .EnumerateArray()
            .Select(scheme => new ControlScheme(Text(scheme, "name"), Text(scheme, "bindingGroup"), Devices(scheme)))
            .ToList();
        return new(Text(root, "name"), maps, schemes);
    }

    static List<DeviceRequirement>? Devices(JsonElement scheme) =>
        scheme.TryGetProperty("devices", out var devices)
            ?
            [
                .. devices
                    .EnumerateArray()
                    .Select(device => new DeviceRequirement(
                        Text(device, "devicePath"),
                        device.GetProperty("isOptional").GetBoolean(),
                        device.GetProperty("isOR").GetBoolean()
                    )),
            ]
            : null;

    static string Text(JsonElement element, string member) => element.GetProperty(member).GetString()!;
}
