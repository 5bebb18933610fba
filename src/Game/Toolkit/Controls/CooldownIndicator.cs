namespace Ashvale.Game.Toolkit.Controls;

/// <summary>Locks a button for some game time after each use, and fills a graphic meanwhile.</summary>
public class CooldownIndicator : Component
{
    public float cooldown = 1;
    public float cooldownTimer;
    public required Button button;
    public required Graphic indicator;

    public void ApplyCooldown() => cooldownTimer = 0;

    protected override void OnStart() => cooldownTimer = cooldown;

    protected override void OnFrame()
    {
        button.Interactable = cooldownTimer >= cooldown;
        if (button.Interactable)
            return;
        cooldownTimer = Math.Min(cooldownTimer + Clock.GameStep, cooldown);
        indicator.fillAmount = cooldownTimer / cooldown;
    }
}
