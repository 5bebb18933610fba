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

    /// <summary>The new weapon's level and stats, so that it can be judged before it is sold or kept.</summary>
    public required Label statsText;

    /// <summary>Shown while the new weapon ranks above the equipped one, and says by how much.</summary>
    public required Label betterText;
    public required Image previewAnim;
    public required TextGradient[] gradient;

    /// <summary>One sound for each rarity.</summary>
    public Sound[] fanfare =
        ["rewards/reveal_common", "rewards/reveal_rare", "rewards/reveal_epic", "rewards/reveal_legendary", "rewards/reveal_god"];

    public required SceneObject sellableButton;
    public required SceneObject unsellableButton;
    public required Button sellButton;
    public required Label sellPrice;
    private readonly Queue<(WeaponContent Weapon, WeaponData? Found)> revealQueue = [];
    private RARITY rarity;
    private bool sold;

    public int id { get; private set; } = -1;

    // A press on the sell button must live to become its click.
    protected override bool IsTapped => sold || base.IsTapped && Canvas.ObjectAt(Pointer.Position)?.FindAbove<Button>() != sellButton;

    /// <summary>Shows a weapon, with the level and stats of the copy that was found when there is one.</summary>
    public void SetWeapon(WeaponContent weapon, WeaponData? found = null)
    {
        ShowStats(weapon, found);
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

    public void QueueWeapon(WeaponContent weapon, WeaponData? found = null) => revealQueue.Enqueue((weapon, found));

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
            SetWeapon(next.Weapon, next.Found);
            OnAnimBegin(beginDelay: true);
            return;
        }

        base.OnClose();
        SetSellable(false);
    }

    // Weapons are ranked as the weapons tab ranks them, so that "better" here means higher in its list.
    private void ShowStats(WeaponContent weapon, WeaponData? found)
    {
        statsText.Text = found is null ? "" : $"<color=#ffdf66>Lv.{found.level}</color>   {weapon.GetStatListString(found.level, "   ", false)}";
        var inventory = GameData.weapon.data;
        var equipped = inventory.equippedSlot < inventory.weaponList.Count ? inventory.weaponList[inventory.equippedSlot] : null;
        float ours = found is null ? 0 : WeaponUI.CalculateDPS(weapon, found.level);
        float theirs = equipped is null ? 0 : WeaponUI.CalculateDPS(GameDirectory.weapon.Get(equipped.id), equipped.level);
        betterText.Box.Owner.Parent!.Active = equipped is not null && equipped != found && ours > theirs;
        if (theirs <= 0)
            return;
        float ratio = ours / theirs;
        string name = GameDirectory.weapon.Get(equipped!.id).weaponName;
        betterText.Text = ratio < 2
            ? $"▲ {NumberWrapper.GetString((ratio - 1) * 100, "F0")}% more DPS than your {name}"
            : $"▲ {NumberWrapper.GetString(ratio, "F1")}× the DPS of your {name}";
    }
}
