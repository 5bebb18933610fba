namespace Ashvale.Game.Days;

/// <summary>A label that names the stage kept in the preferences.</summary>
public class StageText : Component
{
    protected override void OnStart() => Get<Label>().Text = $"Stage {Preferences.GetInt("CurrentStage")}";
}
