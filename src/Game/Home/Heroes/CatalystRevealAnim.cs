/*
 * Plays the reveal in two steps: OnCatalystRevealAnimBegin hides the dealt cards and the list and
 * rewinds their animations, then BeginAnim shows them and starts everything. Both work on the
 * first count cards, so SetCatalystCount and SetCatalyst come before BeginAnim, which uses each
 * card's id to animate its entry in the list.
 */
namespace Ashvale.Game.Home.Heroes;

/// <summary>Deals out the catalysts just bought, one card after another, above the list of all that are owned.</summary>
public class CatalystRevealAnim : UnlockAnim
{
    public required LerpComponent lerp;
    public required Graphic flashImage;
    public required CatalystDirectory directory;
    public required CatalystRevealAnimNode[] catalystAnim;
    public float delayBetweenCatalyst = 0.1f;
    public AudioSourceComponent audioSource = null!;
    public required HeroBrewList brew;

    private int count;

    public void SetCatalystCount(int count)
    {
        this.count = count;
        foreach (var card in catalystAnim.Skip(count))
            card.Owner.Active = false;
    }

    /// <summary>
    /// An index with no card is ignored, so a count above the number of cards does no harm here.
    /// </summary>
    public void SetCatalyst(int index, CATALYST catalyst) => catalystAnim.ElementAtOrDefault(index)?.Show(directory.GetCatalyst(catalyst));

    public void OnCatalystRevealAnimBegin()
    {
        brew.SetLerpBegin();
        brew.Owner.Active = false;
        foreach (var card in catalystAnim.Take(count))
        {
            card.Owner.Active = false;
            card.lerp.SetLerpBegin();
        }

        flashImage.Enabled = false;
        lerp.StopLerp();
        lerp.SetLerpBegin();
    }

    public override void BeginAnim()
    {
        brew.Owner.Active = true;
        foreach (var (index, card) in catalystAnim.Take(count).Index())
        {
            brew.OnLerp((int)card.id);
            // At a delay of 0.1 the first card starts without a wait and the third after 0.2
            // seconds.
            card.Enter(index * delayBetweenCatalyst);
        }

        flashImage.Enabled = true;
        lerp.OnLerp();
        audioSource.Play();
    }
}

/// <summary>The card of one catalyst.</summary>
public class CatalystRevealAnimNode : Component
{
    public CATALYST id;
    public required LerpComponent lerp;
    public required Image runeImage;
    public required Label runeNameText;

    public void Show(CatalystContent catalyst) =>
        (id, runeImage.Art, runeNameText.Text) = (catalyst.id, catalyst.icon, catalyst.catalystName);

    public void Enter(float delay)
    {
        Owner.Active = true;
        // Cancels a start still waiting from an earlier call; the card is already active during
        // the wait.
        StopRoutines();
        After(Wait.RealSeconds(delay), lerp.OnLerp);
    }
}
