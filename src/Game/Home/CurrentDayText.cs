namespace Ashvale.Game.Home;

/// <summary>Names the current day, which a rewind or idle progress can change while the hub is open.</summary>
public class CurrentDayText : Component
{
    public required Label text;
    private int shown;

    protected override void OnFrame()
    {
        if (shown != GameData.resource.data.stage)
            text.Text = $"Day {shown = GameData.resource.data.stage}";
    }
}
