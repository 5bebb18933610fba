namespace Ashvale.Game.Home.Heroes;

/// <summary>The catalysts owned. It stays hidden until a hero first has the levels to ascend.</summary>
public class HeroBrewList : Component
{
    /// <summary>By <see cref="CATALYST"/>.</summary>
    public required HeroBrewUI[] brew;

    private static HeroesData Heroes => GameData.hero.data;

    public void OnAscensionPopup(HeroContent hero)
    {
        if (!Heroes.catalystUnlocked)
        {
            Heroes.catalystUnlocked = true;
            GameData.hero.Save();
        }

        if (Owner.Active)
            return;

        Owner.Active = true;
        OnLerp(hero);
    }

    /// <summary>Shows the counts, and lights the two catalysts that the hero ascends with.</summary>
    public void OnLerp(HeroContent hero)
    {
        SetLerpBegin();
        OnLerp((int)hero.catalystPrimary);
        OnLerp((int)hero.catalystSecondary);
    }

    public void OnLerp(int catalyst) => brew[catalyst].lerp.OnLerp();

    /// <summary>Shows the counts with nothing lit.</summary>
    public void SetLerpBegin()
    {
        foreach (var (kind, widget) in brew.Index())
        {
            widget.countText.Text = Heroes.catalyst[kind].ToString();
            widget.lerp.StopLerp();
            widget.lerp.SetLerpBegin();
        }
    }

    protected override void OnWake() => Owner.Active = Heroes.catalystUnlocked;
}

/// <summary>One kind of catalyst in the list.</summary>
public class HeroBrewUI : Component
{
    public required LerpComponent lerp;
    public required Label countText;
}
