namespace Kelvaroshin.Game.Characters;

public static class ListExtensions
{
    /// <summary>An element drawn by the rules' generator, each as likely as any other.</summary>
    public static T GetRandomElement<T>(this List<T> list) => list[Rng.Rules.Whole(0, list.Count)];
}
