/*
 * Polls GameData each frame through GetValue and rewrites the label only when the number differs
 * from currentValue, the last one shown. That one comparison also decides when changeLerp plays.
 * PurchaseAnim stands apart: it spawns icons that PurchaseAnimScript flies and destroys, and
 * touches neither currentValue nor the label.
 */
namespace Ashvale.Game.Toolkit.Counters;

/// <summary>Shows the balance of one currency and throws icons into itself after a grant. It never credits anything.</summary>
public class ResourceBar : Component
{
    public Resource currentResource;
    public required Label text;

    /// <summary>The parent of the flying icons.</summary>
    public required Canvas animCanvas;

    public required Template purchaseAnimTemplate;
    public int maxAnimCount = 20;
    public required SceneObject animEndPoint;
    public required AudioSource audioSource;
    public RandomAudioClip? purchaseAudio;

    /// <summary>Plays whenever the balance changes.</summary>
    public LerpComponent? changeLerp;
    private long currentValue;

    /// <summary>
    /// MAX_RESOURCE reads the gold balance here.
    /// </summary>
    public static long GetValue(Resource resource) =>
        GameData.resource.data.GetResource(resource == Resource.MAX_RESOURCE ? Resource.GOLD : resource);

    public void SetValue(long value)
    {
        currentValue = value;
        Span<char> buffer = stackalloc char[NumberWrapper.MaxLength];
        if (currentResource is Resource.GOLD or Resource.ELIXIR or Resource.FOSSIL or Resource.KEY)
            text.SetText(NumberWrapper.Write(buffer, value, "F0"));
        else if (value.TryFormat(buffer, out int length))
            text.SetText(buffer[..length]);
    }

    public void UpdateValue(long value)
    {
        if (value == currentValue)
            return;

        SetValue(value);
        changeLerp?.OnLerp();
    }

    /// <summary>
    /// Only stores the key; the next OnFrame reads the new currency, and a different balance plays
    /// changeLerp too.
    /// </summary>
    public virtual void SetResource(Resource resource) => currentResource = resource;

    /// <summary>Throws icons from a point of the interface into the counter.</summary>
    public void PurchaseAnim(Vector3 position, long count)
    {
        // With maxAnimCount at 20, a count of 500 throws 20 icons and a count of 3 throws 3.
        for (int i = 0; i < Math.Min(count, maxAnimCount); i++)
        {
            var icon = purchaseAnimTemplate.Spawn(animCanvas.Owner);
            icon.Position = position;
            icon.Get<PurchaseAnimScript>().OnAnim(animEndPoint.Position);
        }

        if (purchaseAudio is not null)
            audioSource.PlayOneShot(purchaseAudio.GetAudioClip());
    }

    /// <summary>
    /// SetValue rather than UpdateValue: currentValue starts at 0, so a zero balance would
    /// otherwise not be written, and any other would play changeLerp on first display.
    /// </summary>
    protected override void OnStart() => SetValue(GetValue(currentResource));

    protected override void OnFrame() => UpdateValue(GetValue(currentResource));
}
