namespace Kelvaroshin.Game.Characters;

/// <summary>Relays the footfalls of a character's clips to whoever plays their sound.</summary>
public class FootSetpsEvents : Component
{
    public static event Action? OnFootStep;

    /// <summary>Called by the clips on each footfall.</summary>
    public void FootStope() => OnFootStep?.Invoke();
}
