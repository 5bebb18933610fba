using System.Reflection;

namespace Ashvale.Engine.Scenes;

/// <summary>Keeps track of who is to be started, visited and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly string[] HookNames =
    [
        nameof(Component.OnPhysicsStep), nameof(Component.OnFrame), nameof(Component.OnAnimate),
        nameof(Component.OnLateFrame), nameof(Component.OnFocus),
    ];

    private static readonly Action<Component>[] Steps =
        [each => each.OnPhysicsStep(), each => each.OnFrame(), each => each.OnAnimate(), each => each.OnLateFrame()];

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
        foreach (var list in Lists)
            list.Remove(component);
    }

    public static void Visit(Hook hook)
    {
        RunStarts();
        Lists[(int)hook].Visit(Steps[(int)hook]);
    }

    public static void ReportFocus(bool focused) => Lists[(int)Hook.Focus].Visit(component => component.OnFocus(focused));

    public static void RunStarts()
    {
        while (PendingStarts.TryDequeue(out var component))
            component.RunStart();
    }

    public static void RunDestruction()
    {
        while (PendingDestruction.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        Lists[(int)Hook.Focus].CloseGaps();
    }

    private static HookList[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = FindOverridden(type);
        return lists;
    }

    private static HookList[] FindOverridden(Type type)
    {
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name).ToHashSet();
        return [.. Lists.Where((_, hook) => methods.Contains(HookNames[hook]))];
    }
}
