namespace Kelvaroshin.Engine.Controls;

/// <summary>
/// Ties a control, such as "&lt;Keyboard&gt;/w", to an action. A composite has the path "2DVector" and is followed by
/// its parts, named "up", "down", "left" and "right".
/// </summary>
/// <param name="Groups">The control schemes it belongs to, with semicolons between them.</param>
public sealed record Binding(
    Guid Id,
    string Path,
    string Action,
    string Name = "",
    string Groups = "",
    bool IsComposite = false,
    bool IsPartOfComposite = false
)
{
    const string KeyPrefix = "<Keyboard>/";
    const string Touch = "<Touchscreen>/primaryTouch";

    readonly Key? key = Path.StartsWith(KeyPrefix, StringComparison.Ordinal)
        ? Enum.Parse<Key>(Path[KeyPrefix.Length..], ignoreCase: true)
        : null;

    internal bool IsIn(string group) => Groups.Split(';').Contains(group);

    /// <summary>Whether its key, or the touch that it follows, went down since the last frame.</summary>
    internal bool WasPressed =>
        key is { } bound ? Input.WasPressed(bound) : Path == Touch + "/press" && Input.WasPointerPressed;

    /// <summary>
    /// Whether it reads a direction, at most 1 long; the others read a place on the screen, in pixels.
    /// </summary>
    internal bool IsDirection => Path is not (Touch or Touch + "/position");

    /// <summary>What the control adds to its action's value. A key that was tapped within the frame counts as held.</summary>
    internal Vector2 Read()
    {
        if (Path == "<Joystick>/stick")
            return Input.ScreenStick == Vector2.Zero ? Input.Stick : Input.ScreenStick;

        // The mouse is the first finger: it touches the screen while it is held down.
        var touching = Input.IsPointerDown || Input.WasPointerPressed;
        if (Path is Touch or Touch + "/position")
            return touching ? Input.PointerPosition : Vector2.Zero;
        if (Path == Touch + "/press")
            return touching ? Vector2.UnitX : Vector2.Zero;
        if (key is not { } bound || !(Input.IsHeld(bound) || Input.WasPressed(bound)))
            return Vector2.Zero;
        return Name switch
        {
            "up" => Vector2.UnitY,
            "down" => -Vector2.UnitY,
            "left" => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
    }
}
