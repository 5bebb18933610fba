/*
 * Spawns an overlay from its template at the first request and hands back the same one afterwards,
 * through static properties that rely on the instance set on waking and so need a live canvas.
 */
namespace Ashvale.Game.Home;

/// <summary>The home of the reveal overlays that most visits never need, and which are built when they are first asked for.</summary>
public class UnlocksCanvas : Component
{
    public static UnlocksCanvas? instance;

    public required Template catalystAnimTemplate;
    public required Template runeAnimTemplate;
    public required Template multiRuneAnimTemplate;
    private readonly Dictionary<Template, SceneObject> overlays = [];

    public static CatalystRevealAnim catalystAnim => instance!.Overlay<CatalystRevealAnim>(instance.catalystAnimTemplate);

    public static RuneRevealAnim runeAnim => instance!.Overlay<RuneRevealAnim>(instance.runeAnimTemplate);

    public static MultiRuneRevealAnim multiRuneAnim => instance!.Overlay<MultiRuneRevealAnim>(instance.multiRuneAnimTemplate);

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // Another canvas may have woken and taken the place before this one is destroyed; its
        // reference has to stay.
        if (instance == this)
            instance = null;
    }

    private T Overlay<T>(Template template) where T : UnlockAnim
    {
        if (!overlays.TryGetValue(template, out var overlay))
            overlays[template] = overlay = template.Spawn(Owner);
        return overlay.Get<T>();
    }
}
