namespace Platform;

/// <summary>The loaded scenes. Loads, unloads and destructions take effect at the end of the frame.</summary>
public static class Scenes
{
    /// <summary>The scene last loaded on its own; before any, an empty one.</summary>
    public static Scene Active => State.Loaded[0];

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Kept => State.Kept;

    private static SceneState State => PerRun<SceneState>.Value;

    /// <summary>Raised when a scene has been built and its objects are live.</summary>
    public static event Action<Scene> Loaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    public static void Register(string name, Action<Scene> build) => State.Builders.Add(name, build);

    public static bool Exists(string name) => State.Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => State.Loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes. Of several requests in one frame the last holds.</summary>
    public static void Load(string name)
    {
        var build = BuilderOf(name);
        State.Changes.Clear();
        State.Changes.Enqueue(() =>
        {
            CloseLoaded();
            State.Loaded.Clear();
            Open(name, build);
        });
    }

    public static void LoadAdditive(string name)
    {
        var build = BuilderOf(name);
        State.Changes.Enqueue(() => Open(name, build));
    }

    /// <summary>Unloads a scene that was loaded additively, if it is there.</summary>
    public static void Unload(string name) => State.Changes.Enqueue(() =>
    {
        if (State.Loaded.Skip(1).FirstOrDefault(scene => scene.Name == name) is { } scene)
        {
            scene.Close();
            State.Loaded.Remove(scene);
        }
    });

    /// <summary>The first object of that name in any scene, active or not.</summary>
    public static SceneObject? Find(string name) =>
        Roots().Select(root => root.Find(name)).FirstOrDefault(found => found != null);

    /// <summary>The first component of that type on a live object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots())
        {
            root.Collect(found, liveOnly: !includeInactive);
        }

        return found;
    }

    public static IEnumerable<SceneObject> Roots() => State.Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    internal static void DestroyLater(SceneObject doomed) => State.Doomed.Enqueue(doomed);

    internal static void EndFrame()
    {
        var state = State;
        while (state.Doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }

        // What a load asks for waits a frame, so that two scenes cannot load each other for ever within one.
        for (var due = state.Changes.Count; due > 0 && state.Changes.TryDequeue(out var change); due--)
        {
            Log.Guard(change);
        }
    }

    internal static void UnloadAll()
    {
        CloseLoaded();
        Kept.Close();
    }

    private static Action<Scene> BuilderOf(string name) =>
        State.Builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}");

    private static void CloseLoaded() => State.Loaded.ForEach(scene => scene.Close());

    private static void Open(string name, Action<Scene> build)
    {
        var scene = new Scene(name);
        State.Loaded.Add(scene);
        build(scene);
        scene.Open();
        State.SceneLoaded?.Invoke(scene);
    }

    private sealed class SceneState : PerRunHolder
    {
        public readonly Dictionary<string, Action<Scene>> Builders = [];
        public readonly List<Scene> Loaded = [new Scene("").Open()];
        public readonly Scene Kept = new Scene("Kept").Open();
        public readonly Queue<SceneObject> Doomed = [];
        public readonly Queue<Action> Changes = [];
        public Action<Scene>? SceneLoaded;
    }
}
