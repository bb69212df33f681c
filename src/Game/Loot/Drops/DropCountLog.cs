namespace Kelvaroshin.Game.Loot;

/// <summary>How often each id came out of a set of drops, logged for an author weighing a table or a catalog.</summary>
static class DropCountLog
{
    public static void Write(int maxDrops, IReadOnlyCollection<string> drops)
    {
        foreach (var (id, count) in drops.CountBy(id => id))
            Log.Info($"Item: {id}, Count: {count}");
        var common = drops.Count(id => id.Contains("common", StringComparison.Ordinal));
        var great = drops.Count(id =>
            !id.Contains("common", StringComparison.Ordinal) && id.Contains("great", StringComparison.Ordinal)
        );
        Log.Info($"Out Of : {maxDrops}, Only Droped : {drops.Count}");
        Log.Info($"Out Of  : {maxDrops}, Only Droped numberOfCommon : {common}");
        Log.Info($"Out Of  : {maxDrops}, Only Droped numberOfGreat : {great}");
    }
}
