namespace Ashvale.Engine.Interface;

/// <summary>Sizes its box to the content even where the box would be stretched. Once disabled, the box keeps the size it has.</summary>
public sealed class ContentFitter : Widget
{
    public bool fitsWidth;
    public bool fitsHeight;

    internal override void OnAdded()
    {
        base.OnAdded();
        Box.Fitter = this;
    }
}
