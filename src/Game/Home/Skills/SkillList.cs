namespace Ashvale.Game.Home.Skills;

/// <summary>The rows of the discovered skills. They are sorted when the hub loads; one discovered later goes to the end.</summary>
public class SkillList : Component
{
    public readonly List<SkillUI> list = [];
    public required Template skillUITemplate;

    /// <summary>The column that holds the rows.</summary>
    public required Box rectTransform;

    /// <summary>Shown while there is no row.</summary>
    public required SceneObject emptyGo;

    private Action<SkillUI, SKILL> loadRow = null!;

    public SkillUI RowOf(SKILL id) => list.First(row => row.id == id);

    public void LoadList(IEnumerable<SKILL> skills, Action<SkillUI, SKILL> loadRow)
    {
        this.loadRow = loadRow;
        list.ForEach(row => row.Owner.Destroy());
        list.Clear();
        emptyGo.Active = true;
        foreach (var id in skills)
            AddUI(id);

        list.Sort((first, second) => (first.IsMaxed(), first.sortID).CompareTo((second.IsMaxed(), second.sortID)));
        for (int i = 0; i < list.Count; i++)
            list[i].Owner.SiblingIndex = i;
    }

    public SkillUI AddUI(SKILL id)
    {
        var row = skillUITemplate.Spawn(rectTransform.Owner).Get<SkillUI>();
        list.Add(row);
        emptyGo.Active = false;
        loadRow(row, id);
        return row;
    }

    /// <summary>The row keeps its place and shows another skill.</summary>
    public void RerollUI(SKILL id, SKILL replacement) => loadRow(RowOf(id), replacement);

    public void ScrollTo(SkillUI row) => rectTransform.Owner.FindAbove<ScrollView>()?.ScrollTo(row.Get<Box>());
}
