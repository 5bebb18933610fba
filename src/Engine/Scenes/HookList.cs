using System.Runtime.InteropServices;

namespace Ashvale.Engine.Scenes;

/// <summary>The running components that override one hook, in order of activation. It may change while it is visited.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> members = [];

    // The lowest place left empty since the last closing; everything before it stays where it is.
    private int firstGap = int.MaxValue;

    public void Add(Component component)
    {
        members.Add(component);
        component.Places[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref int place = ref component.Places[(int)hook];
        if (place == 0)
            return;
        members[place - 1] = null;
        firstGap = Math.Min(firstGap, place - 1);
        place = 0;
    }

    /// <summary>Visits with a step known when compiled, which calls each hook straight, not through a delegate.</summary>
    public void Visit<TStep>()
        where TStep : struct, IStep
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            CacheAhead.FetchAhead<Component?>(CollectionsMarshal.AsSpan(members), i);
            try
            {
                if (members[i] is { } component)
                    TStep.Run(component);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    public void CloseGaps()
    {
        if (firstGap >= members.Count)
        {
            firstGap = int.MaxValue;
            return;
        }

        // A crowd loses a few members a frame: only those after the first gap move, and through a span, which skips the
        // type check that each store into the list's array would make.
        var span = CollectionsMarshal.AsSpan(members);
        int kept = firstGap;
        for (int i = firstGap; i < span.Length; i++)
        {
            if (span[i] is not { } component)
                continue;
            span[kept++] = component;
            component.Places[(int)hook] = kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        firstGap = int.MaxValue;
    }
}

/// <summary>What a visit does with each member.</summary>
internal interface IStep
{
    static abstract void Run(Component component);
}
