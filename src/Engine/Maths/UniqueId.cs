namespace Kelvaroshin.Engine.Maths;

/// <summary>Ids for things that are saved. They are not seeded, or a replayed seed would repeat a stored id.</summary>
public static class UniqueId
{
    public static string Next() => Guid.NewGuid().ToString("D");
}
