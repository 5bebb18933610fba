namespace Ashvale.Game.Toolkit.Controls;

/// <summary>Switches an image between pictures. Picture 0 is the one it woke with, and comes back at each activation.</summary>
public class SpriteSwap : Component
{
    public required Image image;
    public List<Art?> spriteList = [];

    public void Swap(int sprite) => image.Art = spriteList[sprite];

    protected override void OnWake() => spriteList.Insert(0, image.Art);

    protected override void OnActivate() => Swap(0);
}
