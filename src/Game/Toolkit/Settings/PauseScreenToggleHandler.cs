namespace Ashvale.Game.Toolkit.Settings;

/// <summary>Hides its control until the first rewind.</summary>
public class PauseScreenToggleHandler : Component
{
    protected override void OnWake()
    {
        if (GameData.statistic.data.prestigeCount == 0)
            Owner.Active = false;
    }
}
