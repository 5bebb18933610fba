using System.Runtime.InteropServices;

namespace Ashvale.Game.Battle.Enemies;

/// <summary>
/// An enemy's stack of slows. An offer is kept only if it is stronger than the strongest or longer than the longest,
/// and the strongest sets the enemy's speed.
/// </summary>
public class SlowManager : Component
{
    private const int None = -1;
    private static readonly Vector3 IndicatorOffset = new(0, 0, -0.01f);

    public readonly Dictionary<int, Slow> appliedSlows = new(3);
    public required EnemyBase parent;
    public SceneObject? freezeIndicator;
    public int slowIDcounter;
    public int greatestSlowID = None;
    public int longestSlowID = None;

    // How many slows there are, kept here so that a frame with none does not reach for the table.
    private int held;

    public bool IsFrozen() => greatestSlowID != None && appliedSlows[greatestSlowID].effect.type == SlowEffect.SlowType.Freeze;

    public void SetMovementSpeed(float percent) => parent.SetMovementSpeed(percent);

    public void OnSlow(SlowEffect effect)
    {
        int id = StartSlow(effect);
        if (id == None)
            return;

        OverwriteSlow(id, effect);
        if (effect.duration <= 0)
            EndSlow(id);
        else
            ApplySlow();
    }

    protected override void OnFrame()
    {
        if (held == 0)
            return;

        // Most frames end none, and then one pass over the slows is enough.
        bool anyEnded = false;
        foreach (int id in appliedSlows.Keys)
        {
            ref var slow = ref CollectionsMarshal.GetValueRefOrNullRef(appliedSlows, id);
            slow.elapsed += Clock.GameStep;
            anyEnded |= slow.GetDurationLeft() <= 0;
        }

        if (!anyEnded)
            return;
        foreach (var (id, slow) in appliedSlows)
        {
            if (slow.GetDurationLeft() <= 0)
                EndSlow(id);
        }
    }

    protected override void OnDeactivate()
    {
        appliedSlows.Clear();
        held = 0;
        slowIDcounter = 0;
        greatestSlowID = longestSlowID = None;
        RemoveIndicator();
    }

    /// <summary>Finds the place of an offer: a new id, the id of the entry that it outdoes in both ways, or none.</summary>
    private int StartSlow(SlowEffect effect)
    {
        int key = slowIDcounter++;
        if (greatestSlowID == None)
            return greatestSlowID = longestSlowID = key;

        var (greatest, longest) = (appliedSlows[greatestSlowID], appliedSlows[longestSlowID]);
        if (effect.percent > greatest.effect.percent)
        {
            if (effect.duration < greatest.GetDurationLeft())
                return greatestSlowID = key;
            if (effect.duration >= longest.GetDurationLeft())
                longestSlowID = greatestSlowID;
            return greatestSlowID;
        }

        if (effect.duration <= longest.GetDurationLeft())
            return None;
        if (effect.percent < longest.effect.percent)
            return longestSlowID = key;
        if (effect.percent >= greatest.effect.percent)
            greatestSlowID = longestSlowID;
        return longestSlowID;
    }

    private void OverwriteSlow(int id, SlowEffect effect)
    {
        appliedSlows[id] = new Slow(effect);
        held = appliedSlows.Count;
        ApplyStatusEffect(effect);
    }

    private void EndSlow(int id)
    {
        appliedSlows.Remove(id);
        held = appliedSlows.Count;
        if (id == longestSlowID)
            longestSlowID = FindNextLongestSlow();
        if (id != greatestSlowID)
            return;

        greatestSlowID = FindNextGreatestSlow();
        if (greatestSlowID != None)
            ApplyStatusEffect(appliedSlows[greatestSlowID].effect);
        ApplySlow();
    }

    private int FindNextGreatestSlow() => FindBest(static slow => slow.effect.percent);

    private int FindNextLongestSlow() => FindBest(static slow => slow.GetDurationLeft());

    private int FindBest(Func<Slow, float> measure)
    {
        var (bestID, best) = (None, float.NegativeInfinity);
        foreach (var (id, slow) in appliedSlows)
        {
            if (measure(slow) > best)
                (bestID, best) = (id, measure(slow));
        }

        return bestID;
    }

    /// <summary>Lets the strongest entry set the speed and the ice.</summary>
    private void ApplySlow()
    {
        // A slow of more than 100% stops the enemy; it does not walk it backwards.
        SetMovementSpeed(greatestSlowID == None ? 1 : MathF.Max(0, 1 - appliedSlows[greatestSlowID].effect.percent));
        if (IsFrozen())
            CreateIndicator();
        else
            RemoveIndicator();
    }

    private void ApplyStatusEffect(SlowEffect effect)
    {
        if (effect.type == SlowEffect.SlowType.Slow)
            parent.OnSlowEffect(effect.duration);
        else if (effect.type == SlowEffect.SlowType.Freeze)
            parent.OnFrozenEffect(effect.duration);
    }

    private void CreateIndicator() =>
        freezeIndicator ??= ParticlesManager.GenerateFreeze(Owner, parent.GetBottomLocalPosition(), IndicatorOffset);

    private void RemoveIndicator()
    {
        freezeIndicator?.Get<PooledObject>().Destroy();
        freezeIndicator = null;
    }
}
