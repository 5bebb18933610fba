namespace Ashvale.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on a figure. Setting a parameter takes any transition at once, so set the values
/// before the trigger that reads them; cues are raised only in the animator's own step. Deactivating the object rewinds it.
/// </summary>
public sealed class Animator : Component
{
    public float speed = 1;

    /// <summary>False plays on real time, as figures in the interface do.</summary>
    public bool gameTime = true;

    private readonly List<(string Name, float Value)> parameters = [];
    private readonly List<(Cue Cue, Action Handler)> bindings = [];
    private Playhead[] playheads = [];
    private bool settled;

    public Animator(AnimationGraph graph) => Graph = graph;

    public Animator(Clip clip) => Graph = AnimationGraph.Of(clip);

    /// <summary>Swapping the graph starts it from its first states; bindings stay.</summary>
    public AnimationGraph Graph
    {
        get;
        set
        {
            field = value;
            playheads = [.. value.Layers.Select(layer => new Playhead(this, layer))];
            Rewind();
        }
    }

    /// <summary>The name of the first layer's state.</summary>
    public string State => playheads[0].State.Name;

    /// <summary>How far the first layer's clip has played, from 0 to 1.</summary>
    public float Moment => playheads[0].Moment;

    /// <summary>Counts rewinds, so that a step can tell that a handler ended the life it was playing.</summary>
    internal int Life { get; private set; }

    public Animator Bind(Cue cue, Action handler)
    {
        bindings.Add((cue, handler));
        return this;
    }

    /// <summary>Sets a trigger. It stays set until a transition takes it.</summary>
    public void Trigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        Store(name, value);
        TakeTransitions();
    }

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? parameters[index].Value : 0;

    /// <summary>Where a parameter is kept, or -1; a place holds until the next rewind, since parameters are only added.</summary>
    internal int PlaceOf(string name) => IndexOf(name);

    internal float ValueAt(int place) => parameters[place].Value;

    public void SetLayerWeight(int layer, float weight) => playheads[layer].Weight = weight;

    public float GetLayerWeight(int layer) => playheads[layer].Weight;

    /// <summary>Jumps to a state in whichever layer has it; cues before <paramref name="moment"/> are passed over.</summary>
    public void Play(string state, float moment = 0)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.Layer.Find(state) is { } found)
                playhead.Enter(found, moment);
        }
    }

    /// <summary>Back to the first states, with no parameter set.</summary>
    public void Rewind()
    {
        Life++;
        settled = false;
        parameters.Clear();
        foreach (var (name, value) in Graph.Defaults)
            Store(name, value);
        foreach (var playhead in playheads)
            playhead.Rewind();
    }

    internal override void OnAnimate()
    {
        if (!settled)
            TakeTransitions();

        float seconds = Clock.Step(gameTime) * speed;
        int life = Life;
        for (int i = 0; i < playheads.Length && life == Life; i++)
            playheads[i].Advance(seconds);
    }

    /// <summary>Whether a layer is fading from one state into another, which makes poses that are seen only once.</summary>
    internal bool IsBlending
    {
        get
        {
            foreach (var playhead in playheads)
            {
                if (playhead.IsBlending)
                    return true;
            }

            return false;
        }
    }

    internal void Sample(Rig rig, Span<Pose> poses, float posesPerSecond = 0)
    {
        foreach (var playhead in playheads)
            playhead.Sample(rig, poses, posesPerSecond);
    }

    internal void Raise(Cue cue)
    {
        for (int i = 0; i < bindings.Count; i++)
        {
            if (bindings[i].Cue == cue)
                bindings[i].Handler();
        }
    }

    internal bool Holds(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            float value = GetFloat(condition.Parameter);
            if (value < condition.Min || value > condition.Max)
                return false;
        }

        return true;
    }

    internal void Consume(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Consumes)
                Store(condition.Parameter, 0);
        }
    }

    protected override void OnWake()
    {
        if (Owner.FindBelow<Figure>() is { } figure)
            figure.Animator ??= this;
    }

    protected override void OnDeactivate()
    {
        if (!Owner.IsActiveInScene)
            Rewind();
    }

    private void TakeTransitions()
    {
        settled = true;
        foreach (var playhead in playheads)
            playhead.TakeTransitions();
    }

    private void Store(string name, float value)
    {
        if (IndexOf(name) is >= 0 and var index)
            parameters[index] = (name, value);
        else
            parameters.Add((name, value));
    }

    private int IndexOf(string name)
    {
        int index = parameters.Count - 1;
        while (index >= 0 && parameters[index].Name != name)
            index--;
        return index;
    }
}
