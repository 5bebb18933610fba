/*
 * Draws one wave's segment: its place in the row, its look, its fill and its flash.
 * StageProgressBar spawns the node, calls SetWidth, and later OnLerp to unveil it. From then on
 * the bar drives the fill from its own clock, and the node keeps only its resting place.
 */
namespace Ashvale.Game.Days;

/// <summary>One wave on the day's progress bar.</summary>
public class StageProgressBarNode : Component
{
    /// <summary>The index of a siege wave's look.</summary>
    public const int Siege = 1;

    public required Panel image;
    public required PanelStyle[] sprite;
    public required Panel filledImage;
    public required PanelStyle[] filledSprite;

    /// <summary>Shown on every look but the first.</summary>
    public required SceneObject mark;

    public required Graphic flash;
    public float flashTime = 0.05f;
    public int timesFlashed = 4;
    public float lerpPositionYoffset = -32;
    public required EaseOutBackPosition lerp;
    public required FadeScript fade;
    private Vector3 place;

    public void SetWidth(int i, float width)
    {
        // Six waves across 384 are 64 wide each, so the third node starts at 128.
        place = new Vector3(i * width, 0, 0);
        lerp.Box.AnchoredPosition = place.XY();
        lerp.Box.Width = width;
    }

    /// <summary>
    /// One index picks from both arrays, so each look needs an entry in both.
    /// </summary>
    public void SetSprite(int i) => (image.style, filledImage.style, mark.Active) = (sprite[i], filledSprite[i], i > 0);

    public void OnBegin()
    {
        OnFlash();
        SetEmpty();
    }

    public void SetFilled() => SetFill(1);

    public void SetEmpty() => SetFill(0);

    public void SetFill(float amount) => filledImage.fillAmount = amount;

    public void OnFlash()
    {
        // Drops a flash still running, so that two never fight over the colour.
        StopRoutines();
        Run(Flash());
    }

    /// <summary>Slides up into its place and fades in.</summary>
    public void OnLerp()
    {
        // Uses the place stored by SetWidth, which must have run first; the slide starts 32 below
        // it.
        lerp.OnLerp(place + new Vector3(0, lerpPositionYoffset, 0), place);
        fade.OnLerp();
    }

    protected override void OnWake()
    {
        SetEmpty();
        flash.color = Color.Clear;
        // Stays invisible until OnLerp fades it in.
        fade.canvasGroup.alpha = 0;
    }

    private IEnumerator<Wait> Flash()
    {
        // Four flashes of 0.05 on and 0.05 off last about 0.4 seconds and end clear.
        for (int i = 0; i < timesFlashed; i++)
        {
            flash.color = Color.White;
            yield return Wait.Seconds(flashTime);
            flash.color = Color.Clear;
            yield return Wait.Seconds(flashTime);
        }
    }
}
