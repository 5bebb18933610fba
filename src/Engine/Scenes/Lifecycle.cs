/*
 * Keeps one list of components per hook, and two queues: components awaiting their start and
 * objects awaiting destruction. Join enters a component only in the lists of hooks its type
 * overrides, found by reflection once per type. The step visits empty the start queue, then run
 * their list through a struct whose static Run calls the hook. Queued objects stay until
 * RunDestruction is called.
 */
using System.Reflection;

namespace Ashvale.Engine.Scenes;

/// <summary>Keeps track of who is to be started, visited and destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Indexed by hook number in FindOverridden, so the order must match the values of Hook, with a
    /// name for each one below Count.
    /// </summary>
    private static readonly string[] HookNames =
    [
        nameof(Component.OnPhysicsStep), nameof(Component.OnFrame), nameof(Component.OnAnimate),
        nameof(Component.OnLateFrame), nameof(Component.OnFocus),
    ];

    private static readonly HookList[] Lists = [.. Enumerable.Range(0, (int)Hook.Count).Select(hook => new HookList((Hook)hook))];
    private static readonly Dictionary<Type, HookList[]> ListsByType = [];
    private static readonly Queue<Component> PendingStarts = [];
    private static readonly Queue<SceneObject> PendingDestruction = [];

    public static void QueueStart(Component component) => PendingStarts.Enqueue(component);

    public static void QueueDestruction(SceneObject sceneObject) => PendingDestruction.Enqueue(sceneObject);

    public static void Join(Component component)
    {
        foreach (var list in ListsOf(component.GetType()))
            list.Add(component);
    }

    public static void Leave(Component component)
    {
        // Asks every list, including those the component never joined, so Remove has to accept a
        // component it does not hold.
        foreach (var list in Lists)
            list.Remove(component);
    }

    // Each starts whoever is due, then visits every component that has its own hook of that name.
    public static void VisitPhysicsStep() => Visit<PhysicsStepping>(Hook.PhysicsStep);

    public static void VisitFrame() => Visit<Framing>(Hook.Frame);

    public static void VisitAnimate() => Visit<Animating>(Hook.Animate);

    public static void VisitLateFrame() => Visit<LateFraming>(Hook.LateFrame);

    public static void ReportFocus(bool focused)
    {
        // A handler may report again; the outer report goes on with its own news.
        (bool outer, Focusing.focused) = (Focusing.focused, focused);
        try
        {
            // Unlike the step visits, this does not run pending starts first.
            Lists[(int)Hook.Focus].Visit<Focusing>();
        }
        finally
        {
            Focusing.focused = outer;
        }
    }

    public static void RunStarts()
    {
        // Taking one at a time lets a start queue further components, which then start in this
        // same pass.
        while (PendingStarts.TryDequeue(out var component))
            component.RunStart();
    }

    public static void RunDestruction()
    {
        // An object queued twice, or already destroyed along with its parent, does no harm, since
        // DestroyNow returns at once for it.
        while (PendingDestruction.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        Lists[(int)Hook.Focus].CloseGaps();
    }

    /// <summary>Each step names its own visitor, so that the visit is compiled for it and calls the hook directly.</summary>
    private static void Visit<TStep>(Hook hook)
        where TStep : struct, IStep
    {
        RunStarts();
        Lists[(int)hook].Visit<TStep>();
    }

    private static HookList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = FindOverridden(type);
        return lists;
    }

    private static HookList[] FindOverridden(Type type)
    {
        // An override made in a class between Component and this type counts too, while a new
        // method that merely shares a hook's name does not, as its base definition lies elsewhere.
        // A type overriding only OnFrame yields that one name, which matches index 1 and so gives
        // just Lists[1].
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name).ToHashSet();
        return [.. Lists.Where((_, hook) => methods.Contains(HookNames[hook]))];
    }

    private struct PhysicsStepping : IStep
    {
        public static void Run(Component component) => component.OnPhysicsStep();
    }

    private struct Framing : IStep
    {
        public static void Run(Component component) => component.OnFrame();
    }

    private struct Animating : IStep
    {
        public static void Run(Component component) => component.OnAnimate();
    }

    private struct LateFraming : IStep
    {
        public static void Run(Component component) => component.OnLateFrame();
    }

    private struct Focusing : IStep
    {
        /// <summary>
        /// Static because Run receives nothing but the component; ReportFocus sets it before the
        /// visit and restores it afterwards.
        /// </summary>
        public static bool focused;

        public static void Run(Component component) => component.OnFocus(focused);
    }
}
