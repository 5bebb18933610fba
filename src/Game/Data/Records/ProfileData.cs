namespace Ashvale.Game.Data.Records;

/// <summary>What the player has already been shown or asked. It outlives a data wipe.</summary>
public class ProfileData : ISavedRecord
{
    public const int currentStoreVer = 6;
    public const int currentFossilStoreVer = 1;
    public const int currentKeyStoreVer = 2;

    /// <summary>The version of the store last seen; an older one marks the store as new.</summary>
    public int storeVer;

    public int fossilStoreVer;
    public int keyStoreVer;

    /// <summary>The review prompt has been answered.</summary>
    public bool reviewPrompt;

    /// <summary>Unused, but part of the file format.</summary>
    public bool ffTutorial;

    public void Reset()
    {
    }

    // Older versions kept the answer in the preferences.
    public void Update() => reviewPrompt |= Preferences.Has("Review");
}
