namespace Kelvaroshin.Playtest.Showroom;

/// <summary>Does things at given seconds after it starts: sets an animator's parameters, pulls a trigger.</summary>
sealed class Cues : Component
{
    public List<(float At, Action Do)> Steps { get; init; } = [];

    protected override void OnEnabled()
    {
        foreach (var (at, step) in Steps)
            After(at, step);
    }
}
