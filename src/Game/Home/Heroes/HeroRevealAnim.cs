/*
 * Plays the reveal of a prepared row of heroes, one round for each. RunAnim covers the screen,
 * lets SetStage clear the last hero behind the cover, and then runs the inherited sequence.
 * BeginAnim turns the next card and presents its hero, and OnClose starts another round until none
 * is left. The position in the row lives in revealOverview, so the steps of a round depend on its
 * index moving exactly once, in BeginAnim.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>
/// Reveals heroes that have already been granted, one by one, each behind a transition of its own. Call
/// <see cref="SetRevealCount"/> and <see cref="SetHero"/>, then begin it.
/// </summary>
public class HeroRevealAnim : UnlockAnim
{
    /// <summary>Raised, behind the transition, with the hero that the next tap will reveal.</summary>
    public readonly Signal<HeroContent> onStageSet = new();

    /// <summary>With <see cref="UnlockAnim.onActivate"/>, the number of random heroes to show without granting them.</summary>
    public int testing;

    public required HeroPool pool;
    public required HeroRevealOverview revealOverview;
    public required HeroPreview heroPreview;
    public required RevealStage explosion;
    public required Label headerText;
    public required Label heroNameText;

    // By rarity.
    public required TextGradient[] gradient;
    public required float[] rarityAnimTime;
    public required AudioSourceClipArray audioSource;

    public required LerpComponent lerp;
    public required LerpComponent white;
    public required HeroVoice heroAudioSource;
    public required CanvasEvents transition;
    public required Canvas backgroundCanvas;
    public float backgroundEnableTime = 0.5f;
    public float transitionTime = 1;
    public required HelperTab tab;

    public void SetRevealCount(int count) => revealOverview.SetRevealCount(count);

    public void SetHero(int slot, HeroContent hero) => revealOverview.SetHero(slot, hero);

    public void OnHeroRevealAnimBegin()
    {
        // Acts only before the first card is turned. In later rounds the cards already revealed
        // have to stay in view.
        if (!revealOverview.IsRevealBegin())
            return;

        CleanHeroRevealAnimCanvas();
        revealOverview.canvas.Enabled = false;
    }

    public override void BeginAnim()
    {
        // Moves the index on, so it must precede GetHero, which reads the card before the index.
        // In the first round the index goes from 0 to 1 and GetHero reads card 0.
        revealOverview.OnReveal();
        var hero = revealOverview.GetHero();
        SetRevealHero(hero);

        lerp.OnLerp();
        white.OnLerp();
        heroPreview.Owner.Active = true;
        heroPreview.Show(hero);
        explosion.Play(Palette.Of(hero.rarity));
        audioSource.Play((int)hero.rarity);
        heroAudioSource.Speak(hero);
    }

    public override void OnClose()
    {
        // With three heroes the index is 3 after the last reveal, which ends the row; at 1 or 2
        // another round begins.
        if (!revealOverview.IsRevealEnd())
        {
            OnAnimBegin(beginDelay: true);
            return;
        }

        // The inherited close waits inside Leave until the transition covers the screen, while the
        // roster is updated at once.
        RunTransition(Leave);
        tab.UpdateHeroList();
    }

    protected override void OnActivate()
    {
        if (!onActivate || testing <= 0)
            return;

        // The overview limits the count to its cards and ignores slots past them, so with ten
        // cards a value of 12 shows ten heroes.
        SetRevealCount(testing);
        for (int slot = 0; slot < testing; slot++)
            SetHero(slot, GameDirectory.hero.Get(pool.GetFromPool()));
        OnAnimBegin(beginDelay: true);
    }

    protected override IEnumerator<Wait> RunAnim(bool beginDelay)
    {
        RunTransition(SetStage);
        // By default SetStage runs after 0.5 seconds and the sequence goes on after 1. Keep
        // backgroundEnableTime the shorter, or the clean-up could hide a hero already on show.
        yield return Wait.RealSeconds(transitionTime);
        for (var sequence = base.RunAnim(beginDelay); sequence.MoveNext();)
            yield return sequence.Current;
    }

    private void SetRevealHero(HeroContent hero)
    {
        headerText.Text = $"{hero.rarity} Hero";
        heroNameText.Text = hero.heroName;
        headerText.Gradient = heroNameText.Gradient = gradient[(int)hero.rarity];
        // The rarity also decides the inherited animTime, so this must be set for each hero.
        animTime = rarityAnimTime[(int)hero.rarity];
    }

    private void RunTransition(Action whileCovered)
    {
        transition.Enable();
        After(Wait.RealSeconds(backgroundEnableTime), whileCovered);
    }

    private void SetStage()
    {
        CleanHeroRevealAnimCanvas();
        revealOverview.canvas.Enabled = backgroundCanvas.Enabled = true;
        // Reads the card at the index before BeginAnim moves it, so at least one hero must still
        // be unrevealed.
        onStageSet.Raise(revealOverview.GetNextHero());
    }

    private void Leave()
    {
        CleanHeroRevealAnimCanvas();
        backgroundCanvas.Enabled = false;
        base.OnClose();
    }

    private void CleanHeroRevealAnimCanvas()
    {
        lerp.StopLerp();
        lerp.SetLerpBegin();
        white.SetLerpEnd();
        heroPreview.Owner.Active = explosion.Owner.Active = false;
    }
}
