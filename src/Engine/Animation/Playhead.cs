namespace Ashvale.Engine.Animation;

/// <summary>Where one animator stands in one layer of its graph.</summary>
internal sealed class Playhead(Animator animator, AnimationLayer layer)
{
    private const int MostTransitionsAtOnce = 8;

    private AnimationState? previous;
    private float previousMoment;
    private float sinceEntered;
    private int nextCue;

    // Where the state's speed parameter is kept, found again only for another state or after a rewind: a crowd's walkers
    // read their speed every frame.
    private string? speedName;
    private int speedPlace;
    private int speedLife;

    public AnimationLayer Layer => layer;
    public AnimationState State { get; private set; } = layer.States[0];
    public float Moment { get; private set; }
    public float Weight { get; set; } = layer.Weight;

    /// <summary>Whether it is fading from one state into another.</summary>
    public bool IsBlending => Weight > 0 && previous is not null && sinceEntered < State.Blend;

    public void Rewind()
    {
        Enter(layer.States[0]);
        (previous, Weight) = (null, layer.Weight);
    }

    public void Enter(AnimationState state, float moment = 0)
    {
        // A state that was never seen has no pose to fade from.
        if (sinceEntered > 0)
            (previous, previousMoment) = (State, Moment);
        (State, Moment, sinceEntered, nextCue) = (state, moment, 0, 0);
        while (nextCue < state.Clip.Cues.Count && state.Clip.Cues[nextCue].At < moment)
            nextCue++;
    }

    public void TakeTransitions()
    {
        for (int i = 0; i < MostTransitionsAtOnce && OpenTransition() is { } transition; i++)
        {
            animator.Consume(transition.Conditions);
            Enter(layer.Get(transition.To));
        }
    }

    /// <summary>Plays on from cue to cue, so that none is skipped and each handler sees the state as it is at that moment.</summary>
    public void Advance(float seconds)
    {
        int life = animator.Life;
        while (seconds > 0 && animator.Life == life && animator.IsRunning)
        {
            var clip = State.Clip;
            bool toCue = nextCue < clip.Cues.Count;
            float rate = Speed() / clip.Seconds;
            float stop = toCue ? clip.Cues[nextCue].At : 1;
            float needed = rate > 0 && float.IsFinite(rate) ? (stop - Moment) / rate : float.PositiveInfinity;
            if (needed > seconds || !(toCue || clip.Loops || State.Then is not null))
            {
                Moment = rate > 0 ? Math.Min(Moment + seconds * rate, stop) : Moment;
                sinceEntered += seconds;
                return;
            }

            (Moment, seconds, sinceEntered) = (stop, seconds - needed, sinceEntered + needed);
            if (toCue)
            {
                animator.Raise(clip.Cues[nextCue++].Cue);
            }
            else if (State.Then is not null)
            {
                Enter(layer.Get(State.Then));
                TakeTransitions();
            }
            else
            {
                (Moment, nextCue) = (0, 0);
            }
        }
    }

    private float Speed()
    {
        if (State.Speed is not { } name)
            return 1;

        if (!ReferenceEquals(name, speedName) || speedLife != animator.Life)
        {
            int place = animator.PlaceOf(name);
            if (place < 0)
                return 0;
            (speedName, speedPlace, speedLife) = (name, place, animator.Life);
        }

        return animator.ValueAt(speedPlace);
    }

    /// <param name="posesPerSecond">When above 0, time is rounded to so many steps a second of each clip, so that a crowd
    /// playing one clip shows only a few different poses.</param>
    public void Sample(Rig rig, Span<Pose> poses, float posesPerSecond = 0)
    {
        if (Weight <= 0)
            return;

        float since = Stepped(sinceEntered, posesPerSecond);
        float moment = Stepped(Moment, State.Clip.Seconds, posesPerSecond);
        if (previous is null || since >= State.Blend)
        {
            State.Clip.Apply(rig, moment, Weight, poses);
            return;
        }

        Span<Pose> earlier = stackalloc Pose[poses.Length];
        poses.CopyTo(earlier);
        float earlierMoment = Stepped(previousMoment, previous.Clip.Seconds, posesPerSecond);
        previous.Clip.Apply(rig, earlierMoment, Weight, earlier);
        State.Clip.Apply(rig, moment, Weight, poses);
        for (int i = 0; i < poses.Length; i++)
            poses[i].BlendFrom(earlier[i], 1 - since / State.Blend);
    }

    private static float Stepped(float seconds, float perSecond) =>
        perSecond > 0 ? MathF.Round(seconds * perSecond) / perSecond : seconds;

    private static float Stepped(float moment, float clipSeconds, float perSecond) =>
        perSecond > 0 ? Math.Min(1, Stepped(moment * clipSeconds, perSecond) / clipSeconds) : moment;

    private Transition? OpenTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            bool leadsAway = transition.From is null
                ? !State.Final && (transition.HasTrigger || transition.To != State.Name)
                : transition.From == State.Name;
            if (leadsAway && animator.Holds(transition.Conditions))
                return transition;
        }

        return null;
    }
}
