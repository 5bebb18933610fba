namespace Ashvale.Game.Toolkit.Settings;

/// <summary>A settings switch kept as 1 or 0 under a preference key. It binds itself to its control.</summary>
public class PreferenceToggle : Component
{
    public string key = "";

    /// <summary>Shown while the key is absent; it must be what the key's reader assumes.</summary>
    public bool defaultBool = true;

    public required Toggle toggle;

    public virtual void OnPreferenceToggle(bool on) => Preferences.SetInt(key, on ? 1 : 0);

    protected override void OnWake() => toggle.onValueChanged.Bind(OnPreferenceToggle);

    protected override void OnStart() => toggle.IsOn = Preferences.Has(key) ? Preferences.GetInt(key) > 0 : defaultBool;
}

/// <summary>The switch of the screen dimmer.</summary>
public class AutoDimToggle : PreferenceToggle
{
    public required Component dimmer;

    public override void OnPreferenceToggle(bool on)
    {
        base.OnPreferenceToggle(on);
        dimmer.Owner.Active = on;
    }
}

/// <summary>The switch of the camera's shake.</summary>
public class CameraShakeToggle : PreferenceToggle
{
    public override void OnPreferenceToggle(bool on)
    {
        base.OnPreferenceToggle(on);
        CameraShaker.SetEnabled(on);
    }
}
