/*
 * Finds each board's identifier in the settings, under the very name of the property that asks for
 * it. Renaming a property therefore changes the key that is looked up.
 */
using System.Runtime.CompilerServices;

namespace Ashvale.Game.Store.Services;

/// <summary>The identifiers of the seven boards, from the settings.</summary>
public static class LeaderboardIds
{
    /// <summary>The best day.</summary>
    public static string leaderboard_last_men_standing => Setting();

    /// <summary>The days played in all.</summary>
    public static string leaderboard_veteran_survivors => Setting();

    public static string leaderboard_dungeon_dwellers => Setting();
    public static string leaderboard_expedition_easy => Setting();
    public static string leaderboard_expedition_normal => Setting();
    public static string leaderboard_expedition_hard => Setting();
    public static string leaderboard_expedition_hell => Setting();

    /// <summary>
    /// Left out, the argument becomes the calling member's name: leaderboard_expedition_easy looks
    /// up the key "leaderboard_expedition_easy". A missing entry throws when the property is read,
    /// and the message names the board.
    /// </summary>
    private static string Setting([CallerMemberName] string board = "") =>
        GameSettings.Current.leaderboards.GetValueOrDefault(board)
        ?? throw new ContentException(GameSettings.FileName, $"leaderboards has no {board}");
}
