/*
 * Funnels the level helpers into Event, each with the day as its one parameter, so an
 * implementation need supply only Event; NoAnalytics discards whatever it is given.
 */
namespace Ashvale.Engine.Platform;

/// <summary>Takes note of what happens in play.</summary>
public interface IAnalytics
{
    void Event(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void LevelStart(int day) => Event("level_start", ("day", day));

    void LevelComplete(int day) => Event("level_complete", ("day", day));

    void LevelFail(int day) => Event("level_fail", ("day", day));
}

internal sealed class NoAnalytics : IAnalytics
{
    public void Event(string name, params ReadOnlySpan<(string Name, object Value)> parameters) { }
}
