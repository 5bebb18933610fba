using System.Globalization;

namespace Ashvale.Game.Store.Services;

/// <summary>The window of the leaderboards: for each board, the player's best score and the records that it beat.</summary>
public class LeaderboardScreen : Component
{
    public static LeaderboardScreen? instance;

    public required CanvasEvents canvasEvent;
    public required IReadOnlyList<Board> boards;
    public required IReadOnlyList<ScoreRow> rows;
    public required SceneObject boardList;
    public required Image boardIcon;
    public required Label boardName;

    /// <summary>Says whose scores these are, or why there are none.</summary>
    public required Label statusText;

    private Board? shown;

    public void ShowAll() => Open(boards[0], withList: true);

    public void ShowOnly(string boardId) => Open(boards.First(board => board.Id == boardId), withList: false);

    public void Select(Board board)
    {
        shown = board;
        foreach (var each in boards)
            each.Tab.Interactable = each != board;
        (boardIcon.Art, boardName.Text) = (board.Icon, board.Name);
        ShowScores([], "Loading...");

        Host.Services.LoadScores(board.Id, scores =>
        {
            if (!IsDestroyed && shown == board)
                ShowScores(scores ?? [], scores is null ? "Could not be fetched" : "No score yet");
        });
    }

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void Open(Board board, bool withList)
    {
        boardList.Active = withList;
        Select(board);
        canvasEvent.Enable();
    }

    private void ShowScores(IReadOnlyList<Score> scores, string whenEmpty)
    {
        statusText.Text = scores.Count == 0 ? whenEmpty : "Your own records";
        foreach (var (rank, row) in rows.Index())
        {
            row.Root.Active = rank < scores.Count;
            if (!row.Root.Active)
                continue;
            row.Score.Text = shown!.Format(scores[rank].Value);
            row.Date.Text = scores[rank].SetAt.ToString("d MMM yyyy", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>One board: its identifier, its looks, how its scores read and the tab that selects it.</summary>
    public sealed record Board(string Id, string Name, Art Icon, Func<long, string> Format, Button Tab);

    /// <summary>One place of a ranking.</summary>
    public sealed record ScoreRow(SceneObject Root, Label Score, Label Date);
}
