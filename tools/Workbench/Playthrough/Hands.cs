using Ashvale.Workbench.Driver;

namespace Ashvale.Workbench.Playthrough;

/// <summary>Works the interface at a person's pace, so that the time spent in menus counts as time played.</summary>
public sealed class Hands(Headless game)
{
    private const double Glance = 1;
    private const double QuickTap = 0.2;
    private const double PickUp = 1.1;

    public Headless Game => game;

    public void Tap(string path) => Tap(game.Locate(path));

    public void Tap(Component target)
    {
        game.Tap(target);
        game.Play(Glance);
    }

    public void TapRepeatedly(Component target, long times)
    {
        for (long i = 0; i < times; i++)
        {
            game.Tap(target);
            game.Play(QuickTap);
        }
    }

    /// <summary>Taps a tab or a choice, unless it is the chosen one already.</summary>
    public void Choose(Button choice)
    {
        if (choice.Interactable)
            Tap(choice);
    }

    public void Open(Shop.Tab tab) => Choose(game.Get<Shop>().tabs[(int)tab].button);

    public void Confirm() => Tap("Confirmation/Confirm");

    public void Pay() => Tap("Purchase/Buy");

    /// <summary>Holds an entry of a list until it comes loose, and drops it on a slot.</summary>
    public void Carry(Component entry, Component slot)
    {
        game.Drag(entry, slot, PickUp);
        game.Play(Glance);
    }

    /// <summary>Buys levels with the largest bulk modes that fit, where the tab offers them.</summary>
    public void BuyLevels(UpgradeModeSelection modes, IReadOnlyCollection<(Button Upgrade, long Levels)> order)
    {
        (UpgradeMode Mode, int Size)[] sizes = modes.IsRunning
            ? [(UpgradeMode.x100, 100), (UpgradeMode.x10, 10), (UpgradeMode.x1, 1)]
            : [(UpgradeMode.x1, 1)];
        long bought = long.MaxValue;
        foreach (var (mode, size) in sizes)
        {
            foreach (var (upgrade, levels) in order.Where(entry => entry.Levels % bought >= size))
            {
                Choose(modes.buttons[(int)mode]);
                TapRepeatedly(upgrade, levels % bought / size);
            }

            bought = size;
        }
    }

    /// <summary>Taps through reveals until none has come for a moment, since one may hand over to the next.</summary>
    public void WatchReveals()
    {
        do
        {
            game.PlayUntil(TapReveal, seconds: 10, what: "the reveals end");
            game.Play(Glance);
        }
        while (IsRevealing());
    }

    private bool IsRevealing() => game.Running<UnlockAnim>().Exists(reveal => reveal.canvas.Enabled);

    private bool TapReveal()
    {
        if (!IsRevealing())
            return true;
        game.TapAt(new Vector2(0, Screen.Bounds.Top - 2));
        game.Play(Glance);
        return false;
    }
}
