namespace Ashvale.Engine.Scenes;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load rests while it is not allowed in.</summary>
    public const float Ready = 0.9f;

    private readonly string name;
    private readonly bool gradual;

    internal SceneLoad(string name, bool gradual) => (this.name, this.gradual) = (name, gradual);

    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    /// <summary>While false, a ready scene waits outside.</summary>
    public bool MayEnter { get; set; } = true;

    /// <summary>Works for one frame, and returns the scene when it is to be entered.</summary>
    internal SceneObject? Advance()
    {
        if (gradual && Progress < Ready)
        {
            Progress = Ready;
            return null;
        }

        if (!MayEnter)
            return null;

        Progress = 1;
        return SceneDirector.Build(name);
    }
}
