namespace Ashvale.Engine.Scenes;

/// <summary>The running components that override one hook, in order of activation. It may change while it is visited.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> members = [];
    private bool hasGaps;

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
        place = 0;
        hasGaps = true;
    }

    public void Visit(Action<Component> step)
    {
        CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
        {
            try
            {
                if (members[i] is { } component)
                    step(component);
            }
            catch (Exception error) when (Log.Survives(error))
            {
            }
        }
    }

    public void CloseGaps()
    {
        if (!hasGaps)
            return;

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            members[kept++] = component;
            component.Places[(int)hook] = kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
