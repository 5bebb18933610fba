namespace Ashvale.Game.Home.Heroes;

/// <summary>The heroes tab: the roster of every hero owned, and the six places on the wall. Every hero joins through here.</summary>
public partial class HelperTab : ShopTab
{
    private const string SortPreference = "HeroSort";

    public HeroInfoPanel heroInfoPanel = null!;
    public required HeroUIList heroList;

    /// <summary>By <see cref="SortState"/>; none for the keys that heroes are not sorted by.</summary>
    public SortButton?[] sortButton = [];

    public required HeroVoice heroAudioSource;

    /// <summary>Runs while there are heroes and none of them stands on the wall.</summary>
    public required DragGesture dragGesture;

    /// <summary>Shown until the first hero is summoned.</summary>
    public required SceneObject tapGesture;

    private readonly Queue<int> summonQueue = [];

    private static HeroDataManager hero => GameData.hero;
    private static HeroDirectory directory => GameDirectory.hero;

    public override void LoadTab()
    {
        base.LoadTab();
        foreach (int id in hero.data.heroList.Keys)
            AddHeroUI(id);
        heroLoadout.CreateEventTriggers(SelectHero, SetDrag);
        ShowLoadout();

        var key = (SortState)Preferences.GetInt(SortPreference, (int)SortState.Rarity);
        SortHeroList(sortButton.ElementAtOrDefault((int)key) is null ? SortState.Rarity : key);
    }

    public override void OnOpenTab()
    {
        base.OnOpenTab();
        UpdateHints();
    }

    /// <summary>Grants one copy of a hero and saves it. The roster keeps the secret until <see cref="UpdateHeroList"/>.</summary>
    public void QueueSummon(int id)
    {
        if (!hero.data.heroList.TryGetValue(id, out var data))
            hero.data.heroList[id] = data = new HeroData();
        data.level = Saturating.Add(data.level, 1);
        data.dateFound = Host.Now;
        data.isNew = true;
        hero.Save();

        summonQueue.Enqueue(id);
        UpdateHints();
    }

    /// <summary>Shows the heroes that were granted since the last call.</summary>
    public void UpdateHeroList()
    {
        while (summonQueue.TryDequeue(out int id))
        {
            if (!heroList.Contains(id))
            {
                AddHeroUI(id);
                Shop.achievement?.OnUpdate(ACHIEVEMENT.HEROES_DISCOVERED);
            }

            heroList.Get(id).UpdateHero();
        }

        heroList.Sort();
    }

    public void UpdateHero(int id)
    {
        heroList.Get(id).UpdateHero();
        heroList.Sort();
        heroInfoPanel.Refresh();
    }

    public void SelectHero(int id)
    {
        if (id < 0)
            return;

        Speak(id);
        heroInfoPanel.SetHero(directory.Get(id), hero.data.heroList[id]);
        SetHeroNew(id, false);
    }

    public void SetHeroNew(int id, bool isNew)
    {
        var data = hero.data.heroList[id];
        bool seenNow = data.isNew && !isNew;
        data.isNew = isNew;
        if (!seenNow)
            return;

        heroList.Get(id).SetHeroNew(false);
        hero.Save();
    }

    public void SortByAlphabeticalOrder() => SortHeroList(SortState.Alphabetical);

    public void SortByRarity() => SortHeroList(SortState.Rarity);

    public void SortByDPS() => SortHeroList(SortState.DPS);

    public void SortByDamage() => SortHeroList(SortState.Damage);

    public void SortHeroList(SortState sortState)
    {
        Preferences.SetInt(SortPreference, (int)sortState);
        heroList.order.SetSortState(sortState, sortButton);
        heroList.Sort();
    }

    public void ResetHeroes()
    {
        hero.data.Reset();
        hero.Save();
        summonQueue.Clear();
        heroList.Clear();
        ShowLoadout();
    }

    private void AddHeroUI(int id) =>
        heroList.Add(id, directory.Get(id), hero.data.heroList[id]).CreateEventTriggers(() => SelectHero(id), () => OnHeroDown(id));

    private void Speak(int id) => heroAudioSource.Speak(directory.Get(id));

    private void UpdateHints()
    {
        bool ownsHeroes = hero.data.heroList.Count > 0;
        tapGesture.Active = !ownsHeroes;
        dragGesture.SetEnabled(ownsHeroes && heroLoadout.IsEmpty());
    }
}
