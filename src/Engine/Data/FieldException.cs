namespace Kelvaroshin.Engine.Data;

/// <summary>A JSON value that does not fit its field.</summary>
sealed class FieldException(string path, string problem) : Exception(problem)
{
    /// <summary>The way to the field from the top, such as "rooms[2].enemies"; empty for the top itself.</summary>
    public string Path => path;
}
