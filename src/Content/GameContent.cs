/*
 * Gathers the game's scenes, assemblies, templates, sounds and embedded files into the one
 * ContentLibrary that the engine reads. Library is built once, when the class is initialised, but
 * its ReadData and ReadSprite are lambdas that open a resource only when called. Both go through
 * Read, which looks the path up in files.
 */
using System.Reflection;
using Kelvaroshin.Content.Scenes;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Boot;
using Kelvaroshin.Services;

namespace Kelvaroshin.Content;

/// <summary>The shipped game, as the engine is given it.</summary>
public static class GameContent
{
    /// <summary>
    /// Must stay above files: static fields are initialised in the order they are written, and
    /// files calls a method on this one.
    /// </summary>
    static readonly Assembly assembly = typeof(GameContent).Assembly;

    /// <summary>
    /// Embedded files by their path without its extension. A Windows build names them with backslashes.
    /// </summary>
    static readonly Dictionary<string, string> files = assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public static ContentLibrary Library { get; } =
        new()
        {
            // In the order of the build indexes in Data/ScenesData.
            Scenes =
            [
                new("Scenes/Boot", BootScene.Build),
                new("Scenes/Hall", HallScene.Build),
                new("Scenes/Run", RunScene.Build),
            ],
            Assemblies =
            [
                typeof(PlatformServices).Assembly,
                typeof(SaveDataManager).Assembly,
                typeof(EconomyManager).Assembly,
                typeof(AfterBootSceneHandler).Assembly,
                assembly,
            ],
            ReadData = path => Read($"Data/{path}"),
            ReadSprite = name => Read($"Icons/{name}"),
            Sounds = Sounds.GameSounds.Bank,
            Templates =
            [
                .. RoomTemplates.All,
                .. HeroActions.All,
                .. WeaponTemplates.All,
                .. EnemyTemplates.All,
                .. EnemyShotTemplates.All,
                .. LootTemplates.All,
            ],
            TouchingLayers = Layers.Touching,
        };

    public static IEnumerable<string> DataPaths => NamesUnder("Data/");

    public static IEnumerable<string> SpriteNames => NamesUnder("Icons/");

    /// <summary>
    /// Strips the folder, so each name can go straight back to the matching reader:
    /// "Data/ScenesData" is listed as "ScenesData", and ReadData puts "Data/" in front again. The
    /// match is case-sensitive.
    /// </summary>
    static IEnumerable<string> NamesUnder(string folder) =>
        files
            .Keys.Where(name => name.StartsWith(folder, StringComparison.Ordinal))
            .Select(name => name[folder.Length..]);

    /// <summary>
    /// Gives null for a path that is not embedded. Text is read afresh on each call, not cached.
    /// </summary>
    static string? Read(string path)
    {
        if (!files.TryGetValue(path, out var resource))
            return null;
        // The stream is opened by the resource's own name, not the slashed key. That name came
        // from this same assembly's list, hence the null-forgiving mark.
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
