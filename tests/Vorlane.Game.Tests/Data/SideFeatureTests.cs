/*
 * Exercises the models behind the daily puzzle, jigsaw, fortune cookie, dial, daily gift and event
 * list without going through a screen. The tests call the static Inst models directly, move the
 * clock of a DataRun, and kill and relaunch to see what storage kept. Because Inst is shared
 * static state, a model held in a local has to be read again after a relaunch. Errors that the
 * models are expected to log are checked through AssertError.
 */
using static Vorlane.Game.Tests.Data.DataRun;

namespace Vorlane.Game.Tests.Data;

public sealed class SideFeatureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own run, which
    /// Dispose then ends.
    /// </summary>
    private readonly DataRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheDailyPuzzleStaysInItsMonthUntilTheNextLaunchStartsAnEmptyOne()
    {
        var daily = DailyModel.Inst;
        _run.Clock.SetLocalNow(new DateTime(2026, 7, 2));
        // Days count from zero, so index 1 is day 2. The model was loaded in June, which is why
        // the id is 6/2 although the clock now says 2 July.
        var level = daily.GetDailyData(1)!;
        Reveal(level);
        BonusModel.Inst.CollectBonusWord(2, "TEA");
        daily.SetStarCnt(0);
        // Four is refused and logged, while the zero before it stands: it is a valid result, and
        // enough to turn IsFirstComplete false.
        daily.SetStarCnt(4);
        daily.ClaimAward(0);
        _run.AssertError("DailyModel : the value is wrong :4");
        Assert.Equal(("6/2", false, false), (level.levelData.Id, daily.IsFirstComplete(), daily.IsCompletedToday()));
        Assert.Equal([1, 0, 0, 0], daily.GetAwardProgress);

        _run.KillAndRelaunch();

        daily = DailyModel.Inst;
        level = daily.GetDailyData(1)!;
        Assert.Equal(("7/2", (2, 0), true), (level.levelData.Id, Shown(level), daily.IsFirstComplete()));
        Assert.Equal((false, 0), (daily.IsClaimedAward(0), BonusModel.Inst.GetCollectedWordsCnt(2)));
    }

    [Fact]
    public void ALaterMonthStandsInForADayThatIsNotLoadedButNotForOnePastTheMonthsEnd()
    {
        _run.Clock.SetLocalNow(new DateTime(2026, 2, 1));
        _run.KillAndRelaunch();
        // Months count from zero too, so this takes 2 February out of the loaded levels. Index 1
        // is then answered from March as 3/2, while index 0 still finds 2/1 and index 2 gets null
        // and a logged error.
        GameCfg.Inst.DailyPackInfos[0].categoryInfos[1].LevelDatas.RemoveAt(1);

        Assert.Equal("3/2", DailyModel.Inst.GetDailyData(1)!.levelData.Id);
        Assert.Equal("2/1", DailyModel.Inst.GetDailyData(0)!.levelData.Id);
        Assert.Null(DailyModel.Inst.GetDailyData(2));
        _run.AssertError("Daily Cfg is null");
    }

    [Fact]
    public void TheFirstChipStartsPictureZeroAndEachPictureIsClaimedOnce()
    {
        for (var picture = 0; picture < DataManager.Inst.GetJigsawPictureTemplete().Count; picture++)
        {
            JigsawModel.Inst.AddExp(-1);
            Assert.Equal(picture == 0, JigsawModel.Inst.IsFirstChip());
            _run.KillAndRelaunch();
            var jigsaw = JigsawModel.Inst;
            Assert.Equal((picture == 0, 1), (jigsaw.GetCurPictureId() == 0, jigsaw.CurPictureProgress.Count));
            // One chip came before the relaunch, so fifteen of these twenty calls fill the picture
            // and the other five must add nothing.
            for (var chip = 0; chip < 20; chip++)
            {
                Assert.InRange(jigsaw.GetChipCnt(), 0, 16 - jigsaw.CurPictureProgress.Count);
                jigsaw.AddExp(-1);
            }

            Assert.Equal(Enumerable.Range(0, 16), jigsaw.CurPictureProgress.Order());
            jigsaw.ClaimReward();
            // Claiming twice must still leave just picture + 1 distinct pictures complete.
            jigsaw.ClaimReward();
            Assert.Equal(picture + 1, jigsaw.GetCurTypeCompletedPictureTemplete(0).Distinct().Count());
        }

        _run.AssertError("Cur picture is completed");
        Assert.Equal((true, -1), (JigsawModel.Inst.IsCompleteAllPicture(), JigsawModel.Inst.GetCurPictureId()));
    }

    [Fact]
    public void TwoCookiesADayComeAfterOneLevelAndTwoMore()
    {
        CookieModel.Inst.AddExp();
        // The first cookie costs one level, and this second level carries over towards the next,
        // which costs two. The second Reward therefore pays nothing, and one more level is due
        // after the relaunch.
        CookieModel.Inst.AddExp();
        CookieModel.Inst.Reward();
        CookieModel.Inst.Reward();
        _run.KillAndRelaunch();
        Assert.Equal("Clear 1 more level to get!", CookieModel.Inst.GetBtnReminderText());

        CookieModel.Inst.AddExp();
        CookieModel.Inst.Reward();
        Assert.True(CookieModel.Inst.IsCompleted());
        Assert.Equal(["Fortune_cookie_1_get", "Fortune_cookie_2_get"], _run.Events);
        Assert.Matches(@"^(\d\d? ){5} \d\d?$", CookieModel.Inst.GetNumber());

        _run.KillAndRelaunch(() => _run.Clock.Advance(TimeSpan.FromHours(13)));
        Assert.Equal((0, 1), (CookieModel.Inst.AwardCount, CookieModel.Inst.NeedExp));
    }

    [Fact]
    public void TheDialStartsGenerouslyAndOffersNoSaleThatIsLockedOrRunning()
    {
        var dial = DialModel.Inst;
        DialTemplete Spin(int claimTimes) => dial.GetDialTempletes()[dial.RandomAward(claimTimes)];
        // Awards are drawn at random, so the kinds are gathered over 300 spins and sorted to
        // compare as a plain list.
        IEnumerable<int> KindsWon() => Enumerable.Range(0, 300).Select(_ => Spin(0).AwardTypy).Distinct().Order();

        Assert.Equal((7, 2), (Spin(0).Id, Spin(1).Id));
        Assert.Equal([1], KindsWon());
        Model.UpdateHighestLevelNumber(500);
        CharModel.Inst.SetItemSale(ItemType.MULTI_HINT, 30);
        Assert.Equal([1, 2, 4], KindsWon());

        var degrees = dial.OffsetErrorTime(725.9f, out var award, 0) * 360;
        // Entries sit 45 degrees apart, and the dial must stop 1 to 10 degrees short of the
        // award's own angle: for index 2, at 80 to 89.
        Assert.InRange(MathF.Round(degrees) + 5 - (dial.GetDialTempletes().ToList().IndexOf(award) * 45), -5, 4);
    }

    [Fact]
    public void TheGiftComesEveryTwentyFourHoursInACycleOfSeven()
    {
        var gift = DailyGiftModel.Inst;
        // Seven amounts, then the first again. Each round ends exactly 24 hours after its claim,
        // which must already be enough for the next.
        foreach (var coins in new[] { 10, 15, 20, 25, 30, 35, 40, 10 })
        {
            Assert.Equal((true, coins), (gift.CanClaimDailyGift(), gift.GetAwardCoinCnt()));
            gift.ClaimAward();
            _run.Clock.Advance(TimeSpan.FromHours(23));
            Assert.False(gift.CanClaimDailyGift());
            _run.Clock.Advance(TimeSpan.FromHours(1));
        }
    }

    [Fact]
    public void EventsAreListedRunningThenLockedThenDone()
    {
        static string Listed() => string.Join(", ", EventModel.Inst.GetEventInfos().Select(info => $"{info.type} {info.status}"));

        // UNLOCK is the status of an event that is still locked.
        Assert.Equal("COOKIE UNLOCK, JIGSAW UNLOCK, TOURNAMENT UNLOCK", Listed());
        Model.UpdateHighestLevelNumber(GameDefineUnlockInfo.Inst.getUnlockLevel(UNLOCK_LEVEL.JigsawVorlane));
        for (var level = 0; level < 3; level++)
        {
            CookieModel.Inst.AddExp();
            CookieModel.Inst.Reward();
        }

        Assert.Equal("JIGSAW PROGRESS, TOURNAMENT UNLOCK, COOKIE DONE", Listed());
    }

    [Fact]
    public void StoredValuesThatMakeNoSenseCountAsAbsent()
    {
        // The stamp is current, so the numbers after it, not its age, must get the entry refused.
        Run.Prefs.SetString("Cookie_save_data", $"{TimeTool.GetUtcSecond()}_1_7");
        Run.Prefs.SetString("last_launch_date", "soon");
        Run.Prefs.SetInt("Daily_gift_award_grade", -2);
        Run.Prefs.SetInt("player_coin", -40);
        Run.Prefs.SetInt("Jigsaw_cur_picture_id", 99);
        PrefsX.SetIntArray("Jigsaw_complete_picture_id", [3, 3]);
        // This value is valid and must survive beside the bad ones: two chips are counted below,
        // and no error is listed for it.
        PrefsX.SetIntArray("Jigsaw_cur_picture_progress", [4, 9]);
        PrefsX.SetIntArray("daily_level_progress", [3, 3]);
        _run.KillAndRelaunch();

        Assert.Equal((0, 10), (CookieModel.Inst.AwardCount, DailyGiftModel.Inst.GetAwardCoinCnt()));
        Assert.Equal(0, CharModel.Inst.GetItemCnt(ItemType.COIN));
        Assert.Equal((0, 2), (JigsawModel.Inst.GetCurPictureId(), JigsawModel.Inst.CurPictureProgress.Count));
        Assert.Equal(Enumerable.Repeat(-1, 31), DailyModel.Inst.GetStarCnt);
        string[] logged =
            ["Cookie_save", "launch_date", "gift_award", "player_coin", "cur_picture_id", "complete_", "daily_level"];
        Assert.All(logged, _run.AssertError);
    }
}
