namespace Ashvale.Game.Home.Weapons;

/// <summary>Shows a new weapon, and after it any that were queued.</summary>
public class WeaponRevealAnim : UnlockAnim
{
    /// <summary>Brings in the header, the name and the preview.</summary>
    public required LerpComponent entrance;

    public required RevealStage explosionAnim;
    public required Label headerText;
    public required Label weaponNameText;
    public required Label passiveText;
    public required Image previewAnim;
    public required TextGradient[] gradient;

    /// <summary>One sound for each rarity.</summary>
    public Sound[] fanfare =
        ["rewards/reveal_common", "rewards/reveal_rare", "rewards/reveal_epic", "rewards/reveal_legendary", "rewards/reveal_god"];

    public required SceneObject sellableButton;
    public required SceneObject unsellableButton;
    public required Button sellButton;
    public required Label sellPrice;
    private readonly Queue<WeaponContent> revealQueue = [];
    private RARITY rarity;
    private bool sold;

    public int id { get; private set; } = -1;

    // A press on the sell button must live to become its click.
    protected override bool IsTapped => sold || base.IsTapped && Canvas.ObjectAt(Pointer.Position)?.FindAbove<Button>() != sellButton;

    public void SetWeapon(WeaponContent weapon)
    {
        (id, rarity) = (weapon.id, weapon.rarity);
        headerText.Gradient = weaponNameText.Gradient = gradient[(int)rarity];
        headerText.Text = $"{rarity} Weapon!";
        weaponNameText.Text = weapon.weaponName;
        passiveText.Text = weapon.passiveList is [var passive, ..] ? $"<b>{passive.GetAttributeString()}</b>  {passive.passiveDesc}" : "";
        previewAnim.Art = weapon.icon;
        sellPrice.Text = weapon.price.ToString();
    }

    public void SetSellable(bool sellable) => (sellableButton.Active, unsellableButton.Active) = (sellable, !sellable);

    /// <summary>Selling the weapon on show ends its reveal, as a tap does.</summary>
    public void OnSold()
    {
        sold = canvas.Enabled;
        SetSellable(false);
    }

    public void QueueWeapon(WeaponContent weapon) => revealQueue.Enqueue(weapon);

    public void OnWeaponRevealAnimBegin()
    {
        entrance.SetLerpBegin();
        explosionAnim.Owner.Active = previewAnim.Owner.Active = false;
    }

    public override void BeginAnim()
    {
        previewAnim.Owner.Active = true;
        explosionAnim.Play(Palette.Of(rarity));
        entrance.OnLerp();
        fanfare[(int)rarity].Play();
    }

    public override void OnClose()
    {
        sold = false;
        if (revealQueue.TryDequeue(out var next))
        {
            SetWeapon(next);
            OnAnimBegin(beginDelay: true);
            return;
        }

        base.OnClose();
        SetSellable(false);
    }
}
