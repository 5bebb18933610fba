namespace Ashvale.Workbench.Driver;

// Short cuts to a fight that the player cannot lose.
public sealed partial class Headless
{
    /// <summary>Enters the saved day with auto-play on and a wall that does not fall.</summary>
    public void EnterAutoBattle(bool waves = true)
    {
        Preferences.SetInt(AutoPlayButton.Preference, 1);
        EnterBattle(waves);
        Base.instance.health = Base.instance.stats.health = 1e9f;
    }
}
