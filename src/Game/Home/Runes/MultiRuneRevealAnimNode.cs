/*
 * Fills the picture and texts of one rune and drives its tween. A reveal calls SetRune first, then
 * Hide to wind the tween back, and Show to play it; Quality is kept so that the reveal can choose
 * its light.
 */
namespace Ashvale.Game.Home.Runes;

/// <summary>One rune of a reveal. Its tween leads from unseen to shown.</summary>
public class MultiRuneRevealAnimNode : Component
{
    public required LerpComponent lerp;
    public required Image runeImage;
    public required Label runeNameText;
    public required Label runeEffectText;

    public int Quality { get; private set; }

    public void SetRune(RuneContent content, RuneData data)
    {
        Quality = content.quality;
        runeImage.Art = content.icon;
        runeNameText.Text = content.GetName(data.level);
        runeEffectText.Text = content.GetString(data.level, data.rng);
    }

    public void Hide()
    {
        // Drops a Show that is still waiting out its delay, which would otherwise start the tween
        // after the rune was hidden.
        StopRoutines();
        lerp.StopLerp();
        lerp.SetLerpBegin();
    }

    public void Show(float delay)
    {
        StopRoutines();
        if (delay > 0)
            After(Wait.RealSeconds(delay), lerp.OnLerp);
        else
            lerp.OnLerp();
    }
}
