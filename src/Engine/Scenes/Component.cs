namespace Ashvale.Engine.Scenes;

/// <summary>One rule of a scene object. Only components that override a per-frame hook are visited for it.</summary>
public abstract class Component
{
    private bool awake;
    private bool started;

    /// <summary>The object that this component belongs to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                UpdateActivation();
        }
    } = true;

    /// <summary>True from <see cref="OnActivate"/> to <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    internal RoutineSlot? FirstRoutine { get; set; }

    /// <summary>Where this component stands in each hook's list.</summary>
    internal HookPlaces Places;

    /// <summary>The owner's first component of a kind; it must be there.</summary>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <summary>The owner's first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine Run(IEnumerator<Wait> routine) => Owner.IsActiveInScene ? RoutineRunner.Start(this, routine) : default;

    /// <summary>Runs an action after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action) => Run(Delayed(wait, action));

    public void StopRoutines()
    {
        while (FirstRoutine is not null)
            FirstRoutine.End();
    }

    /// <summary>
    /// Once, when the object first becomes active. Everything activated by the same call wakes before any of it activates.
    /// </summary>
    protected virtual void OnWake() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame step, routine and animator.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    internal virtual void OnAdded() { }

    internal virtual void OnAnimate() { }

    /// <summary>Lets the engine's own components join or leave their systems, whatever a subclass overrides.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void Wake()
    {
        if (awake)
            return;
        awake = true;
        Guard(static component => component.OnWake());
    }

    /// <summary>Brings the component in line with its object. Safe to call at any time, also from inside a hook.</summary>
    internal void UpdateActivation()
    {
        if (Owner.IsActiveInScene)
            Wake();
        if (IsRunning == (Enabled && Owner.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        OnRunningChanged();
        if (!IsRunning)
        {
            Lifecycle.Leave(this);
            Guard(static component => component.OnDeactivate());
            return;
        }

        if (started)
            Lifecycle.Join(this);
        else
            Lifecycle.QueueStart(this);
        Guard(static component => component.OnActivate());
    }

    internal void RunStart()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Lifecycle.Join(this);
        Guard(static component => component.OnStart());
    }

    internal void RunDestroy()
    {
        if (awake)
            Guard(static component => component.OnDestroy());
    }

    private static IEnumerator<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error) when (Log.Survives(error))
        {
        }
    }
}
