/*
 * Builds the skills tab and the overlay that presents a newly discovered skill. AddTo first makes
 * the parts that the SkillTab needs: perk cards, rewind card, mode selector, list and reveal. Only
 * then can it create the tab, and afterwards it gives several of those parts their reference back
 * to it. The Discover button calls the tab, which holds the reveal as discoverAnim. Rows for
 * skills come from a template that the SkillList uses.
 */
namespace Ashvale.Game.Scenes.Hub;

/// <summary>The skills tab: the discovery and the rewind side by side, over the list of perks and skills.</summary>
public static class SkillsScreen
{
    private static readonly Template RowTemplate = new("Skill", () => SkillRow().Owner);

    /// <summary>
    /// The stats and spell tabs must already be in the hub, because RewindScreen.Card looks them up
    /// at once.
    /// </summary>
    public static void AddTo(HubFrame hub)
    {
        var economy = CatalogueSet.Shipped.economy;
        // One array with three users: the rewind manager, the row of cards at the top of the list,
        // and the tab. All of them therefore work on the same cards.
        PerkUI[] perks = [.. GameDirectory.skill.perk.Select(RewindScreen.PerkCard)];
        var rewind = RewindScreen.Card(hub, perks);
        var rows = Kit.Column().Named("Rows").Spaced(5);
        var note = Kit.EmptyNote("icons/elixir", "No skills yet", "Rewind to earn elixir, then spend it to discover your first skill.")
            .Tall(280);
        // Perks, skills and the note scroll together as one list. The padding at the bottom lets
        // the last row be scrolled clear of the tab's foot.
        var list = Kit.Column(Kit.Row(perks).Spaced(6), rows, note).Spaced(5).Padded(new Insets(Bottom: HubFrame.TabFoot));
        var modes = Kit.ModeSelector(new SkillUpgradeModeSelection(), modes: 6);
        // The negative padding lets the body reach down into the tab's foot by the same amount
        // that the list pads its end. Change one without the other and the last row is covered or
        // a gap appears.
        var body = Kit.Column(
            Kit.Row(DiscoverCard(out var discover).Grow(), rewind.Grow(1.12f)).Spaced(6).Tall(104),
            Kit.Row(Kit.Outlined("", 22).Named("Discovered").LeftAligned().Grow().As(out var discovered), modes).Padded(new Insets(Left: 6))
                .Tall(40),
            Kit.ScrollList(list, out _).Grow()).Spaced(5).Padded(new Insets(Bottom: -HubFrame.TabFoot));

        var reveal = hub.Add(DiscoveryReveal());
        var tab = hub.AddTab(
            new SkillTab
            {
                tab = Shop.Tab.TREE,
                dayUnlock = economy.minStage,
                formula = economy,
                discoverButton = discover,
                skillList = rows.Attach(new SkillList { skillUITemplate = RowTemplate, rectTransform = rows, emptyGo = note.Owner }),
                discoverAnim = reveal,
                skillsDiscoveredText = discovered,
                purchasePopup = hub.Purchase,
                confirmationPopup = hub.Confirmation,
                rerollCost = [20, 20, 30, 30, 40, 40, 50, 50, 60, 70, 80, 90, 100],
                prestige = rewind,
                perk = perks,
                upgradeModeSelection = modes,
            },
            "Skills", "icons/ui/skills", Resource.ELIXIR, body);
        // Looked up inside a link because the weapon tab and the rune list may be added to the hub
        // after this tab.
        hub.Link(() => (tab.weaponTab, tab.runeList) = (hub.Get<WeaponTab>(), hub.Get<RuneUIList>()));
        // These three were needed to create the tab, so they can only learn of it now.
        modes.skill = reveal.tab = rewind.skillTab = tab;
        // The index is the tab's own enum value, so this is the bar of the skills tab. It is read
        // after AddTab, when the tab exists.
        rewind.elixirResourceBar = hub.Shop.resourceBar[(int)tab.tab];
        discover.button.OnClick(tab.DiscoverSkill);
    }

    /// <summary>
    /// Only lays out the card. The click is bound in AddTo, because the tab that handles it does
    /// not exist yet.
    /// </summary>
    private static Box DiscoverCard(out DiscoverSkillButton discover)
    {
        var card = Kit.Row(
            Kit.Icon("icons/ui/search", 64),
            Kit.Lines(Kit.Title("Discover"), Kit.Caption("A random skill, yours for good.").FontSize(16)),
            Kit.PriceButton(Resource.ELIXIR, out var price).Named("Discover").Wide(152).As(out var button));
        discover = button.Attach(new DiscoverSkillButton { button = button, costText = price });
        return card.On(Theme.Card).Padded(14, 4);
    }

    /// <summary>
    /// Builds one row without any skill in it. The labels and icon stay empty until the SkillUI
    /// fills them.
    /// </summary>
    private static SkillUI SkillRow()
    {
        var row = Kit.Row(
            Kit.IconWell(null, out var icon, 74),
            Kit.Lines(
                Kit.Row(Kit.Title().FontSize(24).As(out var title), Kit.Pill(Theme.Violet, out var level).Named("Level").As(out var badge))
                    .Tall(28),
                Kit.Caption().Named("Value").Colored(Palette.Cream).Wrapped(false).As(out var value),
                Kit.Caption().FontSize(15).Wrapped(false).As(out var description)),
            Kit.IconButton("icons/ui/dice", Theme.Violet, 54).Named("Reroll").As(out var reroll),
            Kit.UpgradeButton(Resource.ELIXIR, out var price, out var maxed).As(out var upgrade));
        // The upgrade button's price and its maxed label go to SkillUI as elixirGo and maxGo, so
        // that it can swap one for the other.
        var skill = row.On(Theme.Panel).Padded(12, 4).Spaced(12).Tall(96).Attach(new SkillUI
        {
            iconImage = icon,
            titleText = title,
            valueText = value,
            levelText = level,
            descText = description,
            elixirGo = upgrade.content!.Owner,
            maxGo = maxed.Owner,
            costText = price,
            rerollButton = reroll,
            upgradeButton = upgrade,
            upgradeAudio = row.Attach(new AudioSourceClip { audioClip = "ui/upgrade" }),
        });
        // A click upgrades the skill and also bumps the level badge, which draws the eye to the
        // number that changes.
        upgrade.OnClick(skill.Upgrade).OnClick(Kit.Bump(badge, 1.3f).OnLerp).With(new PressAndHoldInvoke { button = upgrade });
        return skill;
    }

    /// <summary>
    /// Until the reveal a swaying vial of elixir stands where the skill's frame will appear. Both
    /// are centred at the same height, as is the burst behind them, so one seems to turn into the
    /// other.
    /// </summary>
    private static DiscoverSkillAnim DiscoveryReveal()
    {
        var stage = Kit.RevealStage().At(Anchor.Center, y: 40);
        var frame = Kit.RarityFrame(RARITY.Epic, null, out var icon, 200).At(Anchor.Center, y: 40)
            .With(new EaseOutBackScale { time = 0.6f });
        var vial = Kit.Group("Vial",
            Kit.Glow(Palette.Pink, 460),
            Kit.Icon(Resource.ELIXIR, 200).With(new RotateBobber { rotation = 8, speed = 6 })).At(Anchor.Center, y: 40);
        var header = Kit.Outlined("Skill Discovered!", 48).Gilded().At(Anchor.Center, y: 260);
        var name = Kit.Outlined("", 54).Named("Name").At(Anchor.Center, y: -140);
        var value = Kit.Outlined("", 30).Named("Value").At(Anchor.Center, y: -196);
        // The fades overlap: the name runs from 0.3 to 0.6 seconds and the value from 0.55 to
        // 0.85, so the value begins just before the name is done.
        var anim = new DiscoverSkillAnim
        {
            headerFade = Kit.Fade(header, 0.3f),
            skillNameFade = Kit.Fade(name, 0.3f, delay: 0.3f),
            skillValueFade = Kit.Fade(value, 0.3f, delay: 0.55f),
            explosionAnim = stage.Owner,
            iconGo = frame.Owner,
            iconImage = icon,
            skillNameText = name,
            skillValueText = value,
            audioSource = header.Attach(new AudioSourceClip { audioClip = "rewards/reveal_epic" }),
        };
        anim.onAnimBegin.Bind(anim.OnDiscoverSkillAnimBegin);
        // Needed on each run, since the reveal below switches the vial off and the overlay is used
        // again for the next skill.
        anim.onAnimBegin.Bind(() => vial.Owner.Active = true);
        // The vial vanishes in the same step that starts the burst, so the burst covers the
        // change.
        anim.onReveal.Bind(() =>
        {
            vial.Owner.Active = false;
            stage.Play(Palette.Pink);
        });
        return Kit.Reveal(anim, "Discovery", stage, vial, frame, header, name, value);
    }
}
