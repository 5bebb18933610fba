/*
 * Rewinds when the campaigner reports a stall and the current day has reached minStage.
 */
namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>Rewinds once the climb has stalled.</summary>
public sealed class Rewinding(Hands hands, Chronicler chronicler, Campaigner campaigner) : Errand(hands)
{
    public override void Run()
    {
        var prestige = Game.Get<PrestigeManager>();
        if (!campaigner.IsStalled || Campaign.Day < prestige.formula.minStage)
            return;

        // Recorded before the taps, while day and gain are still those of the climb that ends
        // here.
        chronicler.OnRewind(Campaign.Day, prestige.GetElixirGain());
        Hands.Open(Shop.Tab.TREE);
        Hands.Tap(prestige.prestigeButton);
        Hands.Tap("Rewind window/Confirm");
        Hands.Confirm();
        Game.Play(2);
        campaigner.OnRewind();
    }
}
