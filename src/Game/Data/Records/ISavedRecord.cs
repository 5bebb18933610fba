namespace Ashvale.Game.Data.Records;

/// <summary>
/// A record with a save file of its own. Its public fields, by name and in order, are the file format.
/// </summary>
public interface ISavedRecord
{
    /// <summary>Returns to the state of a new game.</summary>
    void Reset();

    /// <summary>
    /// Makes a record that was just read fit for play. No constructor has run on it, so whatever its file lacks is zero or null.
    /// </summary>
    /// <exception cref="InvalidDataException">The record is beyond repair.</exception>
    void Update();
}
