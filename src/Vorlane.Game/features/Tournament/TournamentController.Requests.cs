namespace Vorlane.Game.Features;

public sealed partial class TournamentController
{
    /// <summary>What <see cref="RequestGetAward"/> passes on after a failure.</summary>
    public const int AwardFailed = -1;

    private const int TestCountdown = 5000;
    private const int TestAward = 600;

    private static string Uid => AndroidUtils.GetUUID() ?? "";

    /// <summary>Asks for the player's state, and with <paramref name="haveDetails"/> also for the leaderboard.</summary>
    /// <param name="callback">Gets the reply, or null after a failure, which leaves the state as it was.</param>
    public void RequestTournamentStatus(bool haveDetails, Action<TournamentResponseData?>? callback = null)
    {
        var changes = NoteAsked();
        Post(haveDetails ? "championinfo" : "userchampioninfo", SignedUid(), reply =>
        {
            if (reply is not null)
            {
                TakeStatus(reply, haveDetails, changes);
            }

            callback?.Invoke(reply);
        });
    }

    /// <summary>Reports the badges of one level. They count at once; the service's total then replaces the sum.</summary>
    public void RequestAddScore(int scoreIncrement)
    {
        Score = int.CreateSaturating((long)Score + scoreIncrement);
        var (uid, time) = (Uid, NetworkTool.TimeText());
        var md5 = NetworkTool.Sign(uid, scoreIncrement, time);
        Run.Log.Info($"网络调试———参数： uuid:{uid},score:{scoreIncrement},time:{time}, md5:{md5}");
        Post(
            "score",
            new() { ["uid"] = uid, ["score"] = scoreIncrement, ["time"] = time, ["md5"] = md5, ["platform"] = "android" },
            reply => Score = reply?.score ?? Score);
    }

    /// <summary>Collects the last tournament's award. The caller pays it out, and asks for the status afterwards.</summary>
    /// <param name="callback">Gets the coins, or <see cref="AwardFailed"/>.</param>
    public void RequestGetAward(Action<int> callback) =>
        Post("reward", SignedUid(), reply => callback(reply?.award ?? AwardFailed));

    /// <summary>Stores the player's nickname and avatar index.</summary>
    public void RequestUserInfo(string name, int icon, Action<bool> callback) => Post(
        "userinfo",
        new() { ["uid"] = Uid, ["name"] = name, ["icon"] = icon, ["md5"] = NetworkTool.Sign(Uid, name, icon) },
        reply => callback(reply is not null));

    private static OrderedDictionary<string, object> SignedUid() => new() { ["uid"] = Uid, ["md5"] = NetworkTool.Sign(Uid) };

    /// <param name="answered">Gets the reply only if the service did what was asked.</param>
    private static void Post(string path, OrderedDictionary<string, object> body, Action<TournamentResponseData?> answered) =>
        NetworkTool.SendPostRequest<TournamentResponseData>($"{NetworkTool.requestHead}championship/{path}", body, reply =>
        {
            Run.Log.Info(reply switch
            {
                null => "网络调试————返回请求失败",
                { result: true } => "网络调试————返回成功",
                _ => "网络调试————返回失败",
            });
            answered(reply is { result: true } ? reply : null);
        });

    private void TakeStatus(TournamentResponseData reply, bool haveDetails, int changesWhenSent)
    {
        if (TestModeController.OnTournament)
        {
            (reply.getAward, reply.countdown, reply.award) = (false, TestCountdown, TestAward);
        }

        NoteAnswered(changesWhenSent, reply.countdown);

        // The award is taken first, since those who hear the messages below read it.
        (Score, Ranking, GetAward, Award) = (reply.score, reply.ranking, reply.getAward, reply.award);
        Countdown = reply.countdown;
        SetRunning(Countdown > 0);
        Run.Log.Info($"锦标赛————锦标赛状态：{OnTournament}");
        Run.Log.Info($"锦标赛————锦标赛领奖状态：{GetAward}");
        Run.Log.Info($"锦标赛————锦标赛奖金：{Award}");
        if (haveDetails)
        {
            reply.rankingItemList = RankingItemList.Parse(reply.rankingList);
        }
    }
}
