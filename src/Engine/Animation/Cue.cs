namespace Ashvale.Engine.Animation;

/// <summary>An event that clips raise and that each animator binds to a method. The name is only for reading.</summary>
public sealed class Cue(string name)
{
    public override string ToString() => name;
}
