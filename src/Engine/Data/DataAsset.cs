namespace Kelvaroshin.Engine.Data;

/// <summary>
/// Authored values, loaded from a JSON file by <see cref="Assets.Load"/>. See <see cref="DataFileBinder"/> for the
/// format. Everyone who loads a path shares one object.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The last part of the path it was loaded from; empty for an asset made in code.</summary>
    public string AssetName { get; internal set; } = "";

    /// <summary>Runs once the fields have been read from the file.</summary>
    protected internal virtual void OnLoaded() { }
}
