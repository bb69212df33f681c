namespace Kelvaroshin.Engine.Data;

/// <summary>An authored file that is missing or malformed. The message names the file and the field.</summary>
public sealed class AssetException(string message) : Exception(message);
