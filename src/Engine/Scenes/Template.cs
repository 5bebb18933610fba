namespace Ashvale.Engine.Scenes;

/// <summary>A named factory of object trees.</summary>
public sealed class Template(string name, Func<SceneObject> factory)
{
    /// <summary>A template that dresses an empty root: <c>new Template("Coin", root => root.Add(...))</c>.</summary>
    public Template(string name, Action<SceneObject> build)
        : this(name, () =>
        {
            var root = new SceneObject(name);
            build(root);
            return root;
        })
    {
    }

    public string Name => name;

    /// <summary>An instance that never wakes, for reading settings without spawning anything.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A new dormant instance.</summary>
    public SceneObject Build()
    {
        var instance = factory();
        instance.Name = name;
        return instance;
    }

    /// <summary>A new instance under a parent, at the local place that the template gives it.</summary>
    public SceneObject Spawn(SceneObject parent) => parent.Adopt(Build());

    /// <summary>A new instance at a world position, under a parent or else the scene's root. It is in place before it wakes.</summary>
    public SceneObject Spawn(Vector3 position, float rotation = 0, SceneObject? parent = null)
    {
        var instance = Build();
        bool active = instance.Active;
        instance.Active = false;
        (parent ?? SceneDirector.Root).Adopt(instance);
        (instance.Position, instance.Rotation) = (position, rotation);
        instance.Active = active;
        return instance;
    }
}
