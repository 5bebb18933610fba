/*
 * Writes the device's version after a "v" into the label, once at start.
 */
namespace Ashvale.Game.Toolkit.Texts;

/// <summary>Shows the game's version.</summary>
public class VersionNumberText : Component
{
    public required Label text;

    protected override void OnStart() => text.Text = "v" + Host.Device.Version;
}
