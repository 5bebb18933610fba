namespace Ashvale.Game.Battle.Spells;

/// <summary>The spell bar: a centred row with a button for each usable spell of the loadout.</summary>
public class SpellHUDManager : Component
{
    public readonly List<SpellHUD> spellHUDList = [];
    public required Template hudTemplate;

    public float distBetweenHUD;

    /// <summary>Shows <see cref="spell"/> as it was set, whatever the loadout.</summary>
    public bool overwriteSpells;

    public SPELL[] spell = [.. Enumerable.Repeat(SPELL.Null, SpellData.MAX_SLOTS)];

    public void Load()
    {
        if (!overwriteSpells)
        {
            for (int slot = 0; slot < spell.Length; slot++)
                spell[slot] = Usable(slot);
        }

        var shown = Array.FindAll(spell, id => id != SPELL.Null);
        for (int place = 0; place < shown.Length; place++)
            AddButton(shown[place], distBetweenHUD * (place - (shown.Length - 1) * 0.5f));
    }

    /// <summary>
    /// Builds the bar again when the loadout's usable spells have changed since it was built, as a day that follows another
    /// in the same battle may unlock one.
    /// </summary>
    public void Refresh()
    {
        if (overwriteSpells || Enumerable.Range(0, spell.Length).All(slot => spell[slot] == Usable(slot)))
            return;

        spellHUDList.ForEach(button => button.Owner.Destroy());
        spellHUDList.Clear();
        Load();
    }

    /// <summary>Starts every spell's cooldown, less its own reduction.</summary>
    public void PutOnCooldown()
    {
        foreach (var button in spellHUDList)
            button.spell?.PutOnCooldown();
    }

    public void PutOnCooldown(float scale)
    {
        foreach (var button in spellHUDList)
            button.spell?.PutOnCooldown(scale);
    }

    protected override void OnActivate() => spellHUDList.ForEach(button => button.Enabled = true);

    protected override void OnDeactivate() => spellHUDList.ForEach(button => button.Enabled = false);

    private static SPELL Usable(int slot)
    {
        var owned = GameData.spell.data;
        return owned.IsEquippedUsable(slot) ? owned.equippedSpells[slot] : SPELL.Null;
    }

    private void AddButton(SPELL id, float x)
    {
        var content = GameDirectory.spell.Get(id);
        var button = hudTemplate.Spawn(Owner).Get<SpellHUD>().Named(id.ToString());
        button.Get<Box>().AnchoredPosition = new Vector2(x, 0);
        button.spellTemplate = NamedTemplates.Get(content.template);
        button.cooldownReduction = GameData.GetSkillStat(SKILL.Spell_Cooldown_Reduction) * 0.01f;
        button.stats = new SpellStatsheet
        {
            content = content,
            level = Math.Max(1, GameData.spell.data.GetSpellLevel(id)),
            baseDamage = GameData.GetPlayerStat(STAT.Damage) * GameData.GetSkillStat(SKILL.Spell_Damage)
                * GameData.GetRuneEffect(RUNE.Spell_Damage, 1, 0.01f),
        };
        spellHUDList.Add(button);
    }
}
