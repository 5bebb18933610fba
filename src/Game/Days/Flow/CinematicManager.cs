namespace Ashvale.Game.Days.Flow;

/// <summary>Tells a day's story before its battle: waits for a tap, then types the lines one by one, on real time.</summary>
public class CinematicManager : Component
{
    public required Canvas canvas;
    public required CinematicDirectory directory;
    public required SceneTransition transition;
    public required AnimatedText text;
    public bool onClick;
    public float startDelay = 0.5f;
    public float timeBetweenTexts = 2;
    public required FadeScript fade;

    /// <summary>Fades the tap hint away.</summary>
    public required FadeScript gesture;

    public float closeDelay = 0.5f;
    public AdvancedAudioBGM? music;

    /// <summary>Starts the day's story, and tells whether it has one.</summary>
    public bool StartAnimation(int day, Action onAnimEnd)
    {
        if (directory.GetCinematic(day) is not { } story)
            return false;
        Run(Tell(story, onAnimEnd));
        return true;
    }

    public void OnClick() => onClick |= !transition.IsInTransit();

    private IEnumerator<Wait> Tell(CinematicContent story, Action onAnimEnd)
    {
        canvas.Enabled = true;
        music?.Play();
        onClick = false;
        while (!onClick)
            yield return Wait.NextFrame;

        gesture.OnLerp();
        yield return Wait.RealSeconds(startDelay);
        foreach (string line in story.text)
            yield return Wait.RealSeconds(text.StartAnimation(line) + timeBetweenTexts);

        fade.OnLerp();
        music?.FadeOut(pause: false);
        onAnimEnd();
        yield return Wait.RealSeconds(closeDelay);
        canvas.Enabled = false;
        GameStateHandler.GlobalOnState(GameStateHandler.State.Game);
    }
}
