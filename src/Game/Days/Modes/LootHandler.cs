namespace Ashvale.Game.Days.Modes;

/// <summary>What a run has gathered, revealed line by line after the end screen's own lines.</summary>
public abstract class LootHandler : EndScreenHandler
{
    /// <summary>One line for each kind of loot, each with a label inside.</summary>
    public required SceneObject[] lootText;

    protected override void OnWake() => textList = [.. lootText];

    protected void Write(int line, long value) => lootText[line].FindBelow<Label>()!.Text = NumberWrapper.GetString(value, "F0");

    protected void HideLines()
    {
        StopRoutines();
        foreach (var line in lootText)
            line.Active = false;
    }
}
