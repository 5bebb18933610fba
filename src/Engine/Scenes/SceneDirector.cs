namespace Ashvale.Engine.Scenes;

/// <summary>Holds the one loaded scene. Scenes change between frames, so no component is ever pulled out from under its own step.</summary>
public static class SceneDirector
{
    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];
    private static SceneLoad? pending;

    /// <summary>The root of the loaded scene; it bears the scene's name.</summary>
    public static SceneObject Root { get; private set; } = Loaded("Empty");

    /// <summary>The root of what survives every change of scene.</summary>
    public static SceneObject Lasting { get; private set; } = Loaded("Lasting");

    public static string CurrentName => Root.Name;
    public static bool IsLoading => pending is not null;
    public static IEnumerable<string> SceneNames => Builders.Keys;

    public static void Register(string name, Action<SceneObject> build) => Builders[name] = build;

    /// <summary>Changes scene before the next frame.</summary>
    public static void Load(string name) => pending = new SceneLoad(name, gradual: false);

    /// <summary>Changes scene over the next few frames; the old scene runs until the new one is ready and allowed in.</summary>
    public static SceneLoad BeginLoad(string name) => pending = new SceneLoad(name, gradual: true);

    /// <summary>Builds a scene's tree without waking any of it.</summary>
    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        Builders[name](root);
        return root;
    }

    /// <summary>Replaces the scene with a dormant tree at once. For hosts and tests, between frames.</summary>
    public static void Enter(SceneObject root)
    {
        Root.DestroyNow();
        Root = root;
        root.LoadAsRoot();
    }

    /// <summary>Destroys everything, as quitting does.</summary>
    public static void Shutdown()
    {
        pending = null;
        Enter(new SceneObject("Empty"));
        Lasting.DestroyNow();
        Lasting = Loaded("Lasting");
    }

    internal static void BeginFrame()
    {
        if (pending?.Advance() is not { } root)
            return;
        pending = null;
        Enter(root);
    }

    private static SceneObject Loaded(string name)
    {
        var root = new SceneObject(name);
        root.LoadAsRoot();
        return root;
    }
}
