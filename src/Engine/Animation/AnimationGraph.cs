namespace Ashvale.Engine.Animation;

/// <summary>
/// A state machine of clips, built once and shared by every animator that uses it. Each layer starts in its first state.
/// <code>
/// new AnimationGraph()
///     .Triggered("Walk", walk, speed: "Movespeed")
///     .Triggered("Attack", attack, then: "Walk")
///     .Triggered("Death", death, final: true);
/// </code>
/// </summary>
public sealed class AnimationGraph
{
    private const float DefaultBlend = 0.08f;

    internal List<AnimationLayer> Layers { get; } = [new(1)];
    internal List<(string Name, float Value)> Defaults { get; } = [];

    /// <summary>A graph of one clip.</summary>
    public static AnimationGraph Of(Clip clip, string? speed = null) => new AnimationGraph().State("Play", clip, speed);

    /// <summary>Adds a state to the present layer.</summary>
    /// <param name="speed">A float parameter that scales the clip's speed; it is 1 until it is set.</param>
    /// <param name="then">The state that follows when the clip ends.</param>
    /// <param name="final">Nothing but a transition from this very state leaves it, so a late trigger cannot undo a death.</param>
    /// <param name="blend">Seconds over which the previous pose fades into this state.</param>
    public AnimationGraph State(
        string name, Clip clip, string? speed = null, string? then = null, bool final = false, float blend = DefaultBlend)
    {
        Layers[^1].States.Add(new AnimationState(name, clip, speed, then, final, blend));
        if (speed is not null)
            Defaults.Add((speed, 1));
        return this;
    }

    /// <summary>Adds a state that the trigger of the same name enters, or restarts, from anywhere.</summary>
    public AnimationGraph Triggered(
        string name, Clip clip, string? speed = null, string? then = null, bool final = false, float blend = DefaultBlend) =>
        State(name, clip, speed, then, final, blend).FromAny(name, When.Trigger(name));

    /// <summary>Adds a transition, taken as soon as all its conditions hold. Earlier transitions are tried first.</summary>
    public AnimationGraph From(string from, string to, params When[] conditions) => Add(from, to, conditions);

    /// <summary>Adds a transition from every state that is not final. Only a trigger restarts the state it leads to.</summary>
    public AnimationGraph FromAny(string to, params When[] conditions) => Add(null, to, conditions);

    /// <summary>Begins the next layer, which plays over those before it on the channels that it keys.</summary>
    public AnimationGraph Layer(float weight = 1)
    {
        Layers.Add(new AnimationLayer(weight));
        return this;
    }

    private AnimationGraph Add(string? from, string to, When[] conditions)
    {
        Layers[^1].Transitions.Add(new Transition(from, to, conditions, conditions.Any(condition => condition.Consumes)));
        return this;
    }
}

internal sealed record AnimationState(string Name, Clip Clip, string? Speed, string? Then, bool Final, float Blend);

internal sealed record Transition(string? From, string To, When[] Conditions, bool HasTrigger);

internal sealed class AnimationLayer(float weight)
{
    public float Weight => weight;
    public List<AnimationState> States { get; } = [];
    public List<Transition> Transitions { get; } = [];

    public AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    public AnimationState Get(string name) => Find(name) ?? throw new InvalidOperationException($"No animation state is named '{name}'.");
}
