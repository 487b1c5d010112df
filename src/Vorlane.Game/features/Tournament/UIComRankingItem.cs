/*
 * Fills a row of the leaderboard, or the player's own row, and sets all it touches on each call,
 * so nothing of a former player stays; marking the row through ctrlSelf is left to the caller.
 */
namespace UI.Tournament;

/// <summary>One player on the leaderboard.</summary>
public sealed partial class UIComRankingItem
{
    private const int LastPodiumRank = 3;
    private const int PodiumTextColor = 2;
    private const string DefaultName = "Vorlane";

    /// <param name="rank">From 1; 0 for a player who is not ranked.</param>
    public void Show(RankinglistItem player, int rank)
    {
        var isOnPodium = rank is > 0 and <= LastPodiumRank;
        // Rank 2 gives page 2, while ranks 0 and 4 both give page 0.
        ctrlRank.Page = isOnPodium ? rank : 0;
        txtRank.Text = TournamentController.FormattingRank(rank);
        txtName.Text = player.name.Length == 0 ? DefaultName : player.name;
        comIcon.Show(player.icon);
        comAward.txtCount.Text = $"{player.award}";
        comScore.txtCount.Text = $"{player.score}";
        comAward.ctrlAwardType.Select(isOnPodium);
        comAward.ctrlTxtColor.Page = comScore.ctrlTxtColor.Page = isOnPodium ? PodiumTextColor : 0;
    }
}
