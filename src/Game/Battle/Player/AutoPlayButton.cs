namespace Ashvale.Game.Battle.Player;

/// <summary>The auto-play switch. Its icon spins while auto-play is on, and the choice is kept from battle to battle.</summary>
public class AutoPlayButton : Component
{
    public const string Preference = "AutoPlay";

    public required Rotator anim;

    public void OnClick() => SetAutoPlay(Preferences.GetInt(Preference) <= 0);

    protected override void OnWake() => SetAutoPlay(Preferences.GetInt(Preference) != 0);

    private void SetAutoPlay(bool on)
    {
        Preferences.SetInt(Preference, on ? 1 : 0);
        PlayerController.autoPlay = anim.Enabled = on;
        if (!on)
            anim.Owner.LocalRotation = 0;
    }
}
