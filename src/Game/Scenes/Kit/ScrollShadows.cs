namespace Ashvale.Game.Scenes;

/// <summary>Shades each end of a list beyond which there is more to see.</summary>
public sealed class ScrollShadows : Component
{
    private const float FadeDistance = 30;

    public required ScrollView view;
    public required Graphic top;
    public required Graphic bottom;

    protected override void OnLateFrame()
    {
        top.color = Color.White.WithAlpha(Maths.Clamp01(view.Offset / FadeDistance));
        bottom.color = Color.White.WithAlpha(Maths.Clamp01((view.Range - view.Offset) / FadeDistance));
    }
}
