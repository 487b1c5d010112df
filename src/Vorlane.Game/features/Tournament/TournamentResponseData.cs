namespace Vorlane.Game.Features;

/// <summary>The reply to any tournament request. Members are named as on the wire.</summary>
public sealed class TournamentResponseData : NetworkTool.ResponseData
{
    public string? uid { get; private set; }

    /// <summary>Seconds until the running tournament ends; 0 or less when none runs.</summary>
    public int countdown { get; internal set; }

    /// <summary>The player's nickname; empty when none was set.</summary>
    public string name { get; private set; } = "";

    /// <summary>The player's avatar index.</summary>
    public int icon { get; private set; }

    /// <summary>The player's badges.</summary>
    public int score { get; private set; }

    /// <summary>The coins that the player won.</summary>
    public int award { get; internal set; }

    /// <summary>The player's rank; 0 when not ranked.</summary>
    public int ranking { get; private set; }

    /// <summary>Whether the award has been collected.</summary>
    public bool getAward { get; internal set; }

    /// <summary>The leaderboard as the text of a JSON array.</summary>
    public string? rankingList { get; private set; }

    /// <summary>The leaderboard; empty unless details were asked for.</summary>
    public RankingItemList rankingItemList { get; internal set; } = new([]);

    internal override void Read(JsonFields reply)
    {
        base.Read(reply);
        uid = reply.Text(nameof(uid));
        countdown = reply.Int(nameof(countdown)) ?? 0;
        name = reply.Text(nameof(name)) ?? "";
        icon = RankinglistItem.IconOf(reply);
        score = reply.Count(nameof(score));
        award = reply.Count(nameof(award));
        ranking = reply.Count(nameof(ranking));
        getAward = reply.Flag(nameof(getAward));
        rankingList = reply.Text(nameof(rankingList));
    }
}
