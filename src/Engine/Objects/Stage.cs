namespace Kelvaroshin.Engine.Objects;

/// <summary>The loaded scenes. They load beside each other, and come and go at the end of a frame.</summary>
public static class Stage
{
    static readonly List<Scene> loaded = [];
    static readonly Queue<(int BuildIndex, bool Load)> requests = [];
    static readonly Queue<SceneObject> doomed = [];
    static IReadOnlyList<SceneDefinition> definitions = [];

    /// <summary>Holds what belongs to no scene.</summary>
    static SceneObject? survivors;

    static Stage() =>
        StaticSlots.AtShutdown(() =>
        {
            loaded.Clear();
            requests.Clear();
            doomed.Clear();
            (definitions, survivors, ActiveScene) = ([], null, null);
        });

    /// <summary>Raised after a scene's creation and enable hooks, and before its first frame.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    public static IReadOnlyList<Scene> LoadedScenes => loaded;

    /// <summary>The scene that receives objects spawned without a parent.</summary>
    public static Scene? ActiveScene { get; set; }

    static SceneObject Survivors => survivors ?? throw new InvalidOperationException("No game is running.");

    static IEnumerable<SceneObject> Roots => loaded.Select(scene => scene.Root).Append(Survivors);

    /// <summary>Every object in the loaded scenes and among those kept across them, switched on or off.</summary>
    public static int CountObjects() =>
        loaded.Sum(scene => Count(scene.Root)) + (survivors is null ? 0 : Count(survivors));

    static int Count(SceneObject tree)
    {
        var count = 1;
        foreach (var child in tree.Children)
            count += Count(child);
        return count;
    }

    /// <summary>Asks for a scene. Nothing happens if it is loaded by the time its turn comes.</summary>
    public static void Load(int buildIndex) => requests.Enqueue((buildIndex, true));

    public static void Unload(int buildIndex) => requests.Enqueue((buildIndex, false));

    public static bool IsLoaded(int buildIndex) => loaded.Exists(scene => scene.BuildIndex == buildIndex);

    public static bool IsLoaded(string path) => loaded.Exists(scene => scene.Path == path);

    /// <summary>Puts a tree at the top of the active scene.</summary>
    public static SceneObject Spawn(SceneObject tree) => (ActiveScene?.Root ?? Survivors).AddChild(tree);

    /// <summary>Takes a tree out of its scene, so that it outlives the scene's unloading.</summary>
    public static void KeepAcrossScenes(SceneObject tree) => tree.SetParent(Survivors, keepWorldPose: true);

    /// <summary>The components of a kind on active objects, scene by scene in hierarchy order.</summary>
    /// <summary>The first active object of a name, looked for through the loaded scenes in hierarchy order.</summary>
    public static SceneObject? FindNamed(string name)
    {
        foreach (var root in Roots)
            if (root.IsActive && Named(root, name) is { } found)
                return found;
        return null;

        static SceneObject? Named(SceneObject node, string name)
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                if (child.IsActive && Named(child, name) is { } found)
                    return found;
            return null;
        }
    }

    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.IsActive).SelectMany(root => root.FindAllInTree<T>())];

    internal static void DestroyLater(SceneObject tree) => doomed.Enqueue(tree);

    internal static void Open(IReadOnlyList<SceneDefinition> scenes)
    {
        definitions = scenes;
        survivors = new SceneObject("Survivors");
        survivors.BecomeSceneRoot();
        LoadNow(0);
    }

    internal static void Notify(Hook notice)
    {
        if (survivors is null)
            return;
        foreach (var component in FindAll<Component>())
            component.Call(notice);
    }

    internal static void ApplyChanges()
    {
        while (doomed.TryDequeue(out var tree))
            tree.DestroyNow();

        // What a scene asks for while it loads waits for the next frame.
        for (var left = requests.Count; left > 0; left--)
        {
            var (buildIndex, load) = requests.Dequeue();
            try
            {
                if (load)
                    LoadNow(buildIndex);
                else
                    UnloadNow(buildIndex);
            }
            catch (Exception exception)
            {
                Log.Failure($"{(load ? "Loading" : "Unloading")} scene {buildIndex}", exception);
            }
        }
    }

    internal static void Close()
    {
        while (loaded.Count > 0)
            TearDown(loaded[^1]);
        survivors?.DestroyNow();
    }

    static void LoadNow(int buildIndex)
    {
        if (IsLoaded(buildIndex))
            return;
        var definition = definitions[buildIndex];
        var scene = new Scene(buildIndex, definition.Path, definition.Build());
        loaded.Add(scene);

        // What a scene's hooks spawn while it loads belongs to that scene.
        var previous = ActiveScene;
        ActiveScene = scene;
        scene.Root.BecomeSceneRoot();
        ActiveScene = previous ?? scene;

        Log.Info($"Loaded scene {scene.Path}");
        SceneLoaded?.Invoke(scene);
    }

    static void UnloadNow(int buildIndex)
    {
        if (loaded.Find(scene => scene.BuildIndex == buildIndex) is not { } leaving)
            return;
        TearDown(leaving);
        Log.Info($"Unloaded scene {leaving.Path}");
        SceneUnloaded?.Invoke(leaving);
    }

    static void TearDown(Scene scene)
    {
        loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = loaded.LastOrDefault();
        scene.Root.DestroyNow();
    }
}
