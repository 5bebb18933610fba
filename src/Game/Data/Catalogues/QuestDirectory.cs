namespace Ashvale.Game.Data.Catalogues;

/// <summary>The kinds of daily quest.</summary>
public class QuestDirectory
{
    public QuestContent[] node = [];

    public QuestContent Get(int index) => node[index];
}

/// <summary>A kind of daily quest. Its requirement reads <see cref="reqBef"/>, the target, <see cref="reqAft"/>.</summary>
public class QuestContent
{
    public QUEST id;
    public string icon = "";
    public string title = "";
    public string reqBef = "";
    public string reqAft = "";

    /// <summary>The target, by day.</summary>
    public SimpleEquation count;
}
