using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashvale.Engine.Scenes;

/// <summary>
/// A named place in a scene's tree that carries components. A new object is dormant: nothing on it wakes until it hangs
/// under an active object of a loaded scene, so a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    // Room for more than there are, so that building an object with a dozen components does not copy its list a dozen times.
    // Components are only ever added, so a pass over the first count of them sees the same ones whatever it adds.
    private Component[] components = [];
    private int componentCount;

    // The kind last found, and what was found. Since components are only ever added, the first of a kind stays the first;
    // a crowd's enemies are asked for the same kind at every hit, and each look through their components is a wait for memory.
    private Type? foundKind;
    private Component? found;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;

    /// <summary>The physics layer of this object's colliders, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
                LayerChanges++;
            field = value;
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public ReadOnlySpan<Component> Components => components.AsSpan(0, componentCount);

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value past either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal int LayerChanges { get; private set; }
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Kept at hand, since the interface walks its objects every frame.</summary>
    internal Box? Box { get; set; }

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Owner.Path}.");

        component.Owner = this;
        if (componentCount == components.Length)
            Array.Resize(ref components, Math.Max(2, 2 * componentCount));
        components[componentCount++] = component;
        component.OnAdded();
        component.UpdateActivation();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> more)
    {
        foreach (var component in more)
            Add(component);
        return this;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string childName, Vector3 localPosition = default) =>
        Adopt(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Makes an object the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        var (former, anchoredPosition) = (Parent, Box?.AnchoredPosition ?? default);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        Box?.OnParentChanged(former, anchoredPosition, keepWorldPlacement);
        UpdateActivity();
    }

    /// <summary>The first component of a kind; it must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        if (foundKind == typeof(T))
            return Unsafe.As<T>(found);

        foreach (var component in Components)
        {
            if (component is T match)
            {
                (foundKind, found) = (typeof(T), component);
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a kind on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].FindBelow<T>();
        return match;
    }

    public IEnumerable<T> All<T>() where T : class => Matching<T>(components, componentCount);

    /// <summary>Every component of a kind on this object and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(each => each.All<T>());

    /// <summary>This object and everything below it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        CollectTree(tree);
        return tree;
    }

    public override string ToString() => Path;

    // The components there were when asked for, even if more are added while they are read.
    private static IEnumerable<T> Matching<T>(Component[] components, int count) where T : class
    {
        for (int i = 0; i < count; i++)
        {
            if (components[i] is T match)
                yield return match;
        }
    }

    private void CollectTree(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
            child.CollectTree(tree);
    }
}
