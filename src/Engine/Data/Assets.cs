using System.Text.Json;

namespace Kelvaroshin.Engine.Data;

/// <summary>Data assets and sprites, each read from the content library on first use.</summary>
public static class Assets
{
    static readonly Dictionary<string, DataAsset> loaded = [];
    static readonly Dictionary<string, Sprite> sprites = [];
    static ContentLibrary? library;
    static DataFileBinder? binder;

    static Assets() =>
        StaticSlots.AtShutdown(() =>
        {
            loaded.Clear();
            sprites.Clear();
            (library, binder, ReleaseRequested) = (null, null, false);
        });

    internal static bool ReleaseRequested { get; set; }

    static ContentLibrary Library => library ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The data asset at a path such as "Rooms/Room1"; none if it is missing or of another type.</summary>
    /// <exception cref="AssetException">The file is malformed.</exception>
    public static T? Load<T>(string path)
        where T : DataAsset => (loaded.GetValueOrDefault(path) ?? Read(path)) as T;

    /// <summary>The sprite with a name such as "Title/Logo".</summary>
    /// <exception cref="AssetException">There is no such sprite.</exception>
    public static Sprite Sprite(string name) =>
        FindSprite(name) ?? throw new AssetException($"There is no sprite \"{name}\".");

    /// <summary>Has the renderer free what the next drawn frame does not use.</summary>
    public static void ReleaseUnused() => ReleaseRequested = true;

    internal static Sprite? FindSprite(string name) =>
        sprites.GetValueOrDefault(name)
        ?? (Library.ReadSprite(name) is { } svg ? sprites[name] = new(name, svg) : null);

    internal static void Open(ContentLibrary content) => library = content;

    static DataAsset? Read(string path)
    {
        if (Library.ReadData(path) is not { } text)
            return null;
        binder ??= new DataFileBinder(Library);
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            using var document = JsonDocument.Parse(text, options);

            // Listed before it is filled, so that two assets may refer to each other.
            var asset = loaded[path] = binder.CreateAsset(document.RootElement);
            asset.AssetName = Path.GetFileName(path);
            binder.FillAsset(asset, document.RootElement);
            asset.OnLoaded();
            return asset;
        }
        catch (Exception exception)
        {
            loaded.Remove(path);
            if (exception is FieldException misfit)
                throw new AssetException($"{path}.json, field \"{misfit.Path}\": {misfit.Message}.");
            if (exception is JsonException)
                throw new AssetException($"{path}.json is not valid JSON: {exception.Message}");
            throw;
        }
    }
}
