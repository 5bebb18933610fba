namespace Ashvale.Engine.Animation;

/// <summary>A condition of a transition, on one of the animator's parameters.</summary>
public readonly record struct When(string Parameter, float Min, float Max, bool Consumes = false)
{
    /// <summary>The trigger is set; taking the transition clears it.</summary>
    public static When Trigger(string name) => new(name, 1, 1, Consumes: true);

    public static When Is(string name, bool value = true) => Is(name, value ? 1 : 0);

    public static When Is(string name, int value) => new(name, value, value);

    public static When Above(string name, float value) => new(name, MathF.BitIncrement(value), float.PositiveInfinity);
}
