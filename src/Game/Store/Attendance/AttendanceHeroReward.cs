/*
 * Marks the slot claimed, draws one hero id of the set rarity, and uses that same id both for the
 * summon queued on the tab and for the reveal, so the two agree.
 */
namespace Ashvale.Game.Store.Attendance;

/// <summary>A slot that summons a hero of one rarity.</summary>
public class AttendanceHeroReward : AttendanceRewardUI
{
    public RARITY rarity;
    public required HeroPool heroPool;
    public HeroRevealAnim revealAnim = null!;
    public HelperTab tab = null!;

    public override void OnClaim()
    {
        base.OnClaim();
        Rng.SeedFromClock();
        var id = heroPool.GetFromPool(rarity);
        tab.QueueSummon(id);
        revealAnim.SetRevealCount(1);
        revealAnim.SetHero(0, GameDirectory.hero.Get(id));
        revealAnim.OnAnimBegin(beginDelay: true);
    }
}
