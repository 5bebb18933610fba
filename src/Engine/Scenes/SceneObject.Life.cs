namespace Ashvale.Engine.Scenes;

// Activation and destruction.
public sealed partial class SceneObject
{
    // Hooks may activate, deactivate or move anything, so the components concerned are listed before any of them is called.
    // Nested calls stack their lists on top.
    private static readonly List<Component> Affected = [];

    private bool isLoadedRoot;

    /// <summary>The object's own switch. Setting it runs the activation or deactivation hooks at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            UpdateActivity();
        }
    } = true;

    /// <summary>True when the object and all above it are active in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Wakes the object and its active children without activating them, as a pool does when it is pre-filled.</summary>
    public void Wake()
    {
        for (int i = 0; i < componentCount; i++)
            components[i].Wake();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].Wake();
        }
    }

    /// <summary>Deactivates the object now and destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        Active = false;
        Lifecycle.QueueDestruction(this);
    }

    internal void LoadAsRoot()
    {
        isLoadedRoot = true;
        UpdateActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        var tree = Tree();
        foreach (var each in tree)
            each.IsDestroyed = true;
        Parent?.children.Remove(this);
        Parent = null;
        foreach (var each in tree)
        {
            foreach (var component in each.Components)
                component.RunDestroy();
        }
    }

    private void UpdateActivity()
    {
        int first = Affected.Count;
        SpreadActivity();
        int end = Affected.Count;
        try
        {
            for (int i = first; i < end; i++)
            {
                if (Affected[i].Owner.IsActiveInScene)
                    Affected[i].Wake();
            }

            for (int i = first; i < end; i++)
                Affected[i].UpdateActivation();
        }
        finally
        {
            Affected.RemoveRange(first, Affected.Count - first);
        }
    }

    private void SpreadActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? isLoadedRoot);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        foreach (var component in Components)
        {
            if (!active)
                component.StopRoutines();
            Affected.Add(component);
        }

        foreach (var child in children)
            child.SpreadActivity();
    }
}
