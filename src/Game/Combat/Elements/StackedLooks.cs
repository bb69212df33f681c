namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Burns and mists stack on a target, one for each hit, and bolt arcs on the pair of enemies they join, but past a few
/// more of them only thicken the same cloud or crackle while each costs as much to draw: the rest do just as much,
/// unseen.
/// </summary>
static class StackedLooks
{
    public const int MostShownOnATarget = 2;

    /// <summary>Shows an effect that has just been put in place if fewer than the most already show together there.</summary>
    /// <param name="together">Whether two effects stand in the same place.</param>
    public static void ShowIfFew<T>(T effect, List<T> pool, Func<T, T, bool> together)
        where T : Component
    {
        var shown = 0;
        foreach (var other in pool)
            if (other != effect && other.Owner.IsSwitchedOn && together(effect, other) && IsShown(other.Owner))
                shown++;
        Show(effect.Owner, shown < MostShownOnATarget);
    }

    static bool IsShown(SceneObject node)
    {
        if (node.Find<Visual>() is { } visual)
            return visual.Enabled;
        foreach (var child in node.Children)
            if (child.Find<Visual>() is { } found)
                return found.Enabled;
        return true;
    }

    static void Show(SceneObject node, bool shown)
    {
        if (node.Find<Visual>() is { } visual)
            visual.Enabled = shown;
        for (var i = 0; i < node.Children.Count; i++)
            Show(node.Children[i], shown);
    }
}
