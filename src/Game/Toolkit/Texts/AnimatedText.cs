namespace Ashvale.Game.Toolkit.Texts;

/// <summary>Types a text out letter by letter on real time. A cursor blinks until the first text comes.</summary>
public class AnimatedText : Component
{
    public required Label textUI;
    public float textPerSecond = 5;
    public AudioSourceComponent? audioSource;
    public float tailTime = 0.05f;
    private Routine typing;

    /// <summary>Starts over with a new text, and answers how many seconds it will take.</summary>
    public float StartAnimation(string text)
    {
        StopRoutines();
        textUI.Text = "";
        typing = Run(Type(text));
        return text.Length / textPerSecond;
    }

    protected override void OnWake()
    {
        if (typing.IsRunning)
            return;
        textUI.Text = "";
        if (tailTime > 0)
            Run(Blink());
    }

    private IEnumerator<Wait> Type(string text)
    {
        int typed = 0;
        for (float progress = 0; progress < text.Length;)
        {
            progress += Clock.RealStep * textPerSecond;
            int due = Math.Min(text.Length, (int)MathF.Ceiling(progress));
            if (due > typed)
            {
                typed = due;
                audioSource?.Play();
                textUI.SetText(text.AsSpan(0, typed));
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Blink()
    {
        for (bool tail = true; ; tail = !tail)
        {
            yield return Wait.RealSeconds(tailTime);
            textUI.Text = tail ? "_" : "";
        }
    }
}
