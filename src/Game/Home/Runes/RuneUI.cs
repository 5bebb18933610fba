namespace Ashvale.Game.Home.Runes;

/// <summary>Shows one rune: as a row of the inventory, or in a socket.</summary>
public class RuneUI : Widget, IPressListener
{
    private const float DisabledOpacity = 0.4f;

    public required Image runeIcon;
    public required Label runeName;
    public required Label runeEffect;

    /// <summary>What is dimmed while the rune is in use elsewhere.</summary>
    public required CanvasGroup body;

    public SceneObject? newGo;
    public Button? discardButton;
    public Action<RuneUI>? PointerDown;

    /// <summary>The rune's slot, which is its identity; -1 with no rune.</summary>
    public int index { get; private set; } = -1;

    public RuneContent? content { get; private set; }

    public RuneData? data { get; private set; }

    /// <summary>A disabled rune can be neither picked up nor sold.</summary>
    public bool IsRuneEnabled { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsRuneEnabled)
            PointerDown?.Invoke(this);
    }

    /// <summary>Shows what is in a slot of the rune record.</summary>
    public virtual void SetRune(int index)
    {
        data = GameData.rune.data.rune.ElementAtOrDefault(index);
        content = data is null ? null : GameDirectory.rune.Get(data.id);
        this.index = data is null ? -1 : index;
        runeIcon.Art = content is null ? null : Art.Named(content.icon);
        runeName.Text = content?.GetName(data!.level) ?? "";
        newGo?.Active = data is { isNew: true };
        SetRuneEnabled(data is { equipped: false });
        UpdateRuneEffect();
    }

    public void SetRuneEnabled(bool enabled)
    {
        IsRuneEnabled = enabled;
        body.alpha = enabled || data is null ? 1 : DisabledOpacity;
        discardButton?.Interactable = enabled;
    }

    public void UpdateRuneEffect() => runeEffect.Text = content?.GetString(data!.level, data.rng) ?? "";
}
