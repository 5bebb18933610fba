using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough.Errands;

/// <summary>One thing that the player sees to on every visit to the hub. It leaves no window open.</summary>
public abstract class Errand(Hands hands)
{
    protected static ResourceData Wallet => GameData.resource.data;

    protected Hands Hands => hands;
    protected Headless Game => hands.Game;

    public abstract void Run();
}
