/*
 * Checks the player's coins and hints, timed sales and the awards for bonus words. Each test works
 * through the static model instances, which the DataRun in the field _run must have loaded first,
 * and relaunches where a value has to survive on disk.
 */
namespace Vorlane.Game.Tests.Data;

public sealed class ItemTests : IDisposable
{
    private readonly DataRun _run = new();

    private static CharModel Items => CharModel.Inst;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void SpendingNeedsEnoughIsKeptAndIsReportedOnlyInNormalPlay()
    {
        Items.AddItemCnt(ItemType.COIN, 120);
        Items.AddItemCnt(ItemType.TARGET_HINT, 3);
        DataRun.OpenLevel();
        // The refused 150 takes nothing from the 120. After 50 and 60 are spent 10 remain, and
        // only the 50 is reported, since GetDailyData has left normal play by then.
        Assert.False(Items.UseItem(ItemType.COIN, 150));
        Assert.True(Items.UseItem(ItemType.COIN, 50));
        Assert.True(Items.UseItem(ItemType.TARGET_HINT, 1));
        DailyModel.Inst.GetDailyData(0);
        Assert.True(Items.UseItem(ItemType.COIN, 60));
        _run.KillAndRelaunch();

        Assert.Equal((10, 2), (Items.GetItemCnt(ItemType.COIN), Items.GetItemCnt(ItemType.TARGET_HINT)));
        Assert.Equal(["Level_coin_cost 1 50", "Level_target_letter_hint_use 1"], _run.Events);
    }

    [Fact]
    public void ASaleHalvesOnePriceUntilItEnds()
    {
        // The sale's 30 is in minutes: 30 * 60 = 1800 seconds.
        var end = TimeTool.GetUtcSecond() + 1800;
        Items.SetItemSale(ItemType.MULTI_HINT, 30);
        _run.KillAndRelaunch();
        Assert.Equal((50, 75), (Items.GetItemCost(ItemType.HINT), Items.GetItemCost(ItemType.MULTI_HINT)));

        _run.Clock.SetLocalNow(TimeTool.GetDatetimeFromUtcsecond(end));

        Assert.Equal(150, Items.GetItemCost(ItemType.MULTI_HINT));
        // The first read after the end still returns the old time and clears it, so the second
        // returns 0 and the stored key is gone. The order of these asserts matters.
        Assert.Equal(end, Items.GetItemSaleExpireTime(ItemType.MULTI_HINT));
        Assert.Equal(0, Items.GetItemSaleExpireTime(ItemType.MULTI_HINT));
        Assert.False(Run.Prefs.HasKey("multi_hint_expire_time"));
    }

    [Fact]
    public void ABonusAwardUsesUpItsNeedAndListenersSeeTheNextOne()
    {
        var bonus = BonusModel.Inst;
        bonus.CollectBonusWord(1, "TEA");
        Assert.False(bonus.GetBonusAward());
        bonus.BonusCurExp = 5;
        var claimable = new List<bool>();
        Message.AddListener(MsgType.BONUS_INFO_UPDATE, _ => claimable.Add(bonus.CanAward()));

        Assert.True(bonus.GetBonusAward());

        // Listeners must be called after both the points and the level have changed. With 5 - 2 =
        // 3 points against the next need of 5 nothing can be claimed; a call between the two
        // changes would have seen true.
        Assert.Equal([false], claimable);
        Assert.Equal((3, 5, 20), (bonus.BonusCurExp, bonus.BonusNeedExp, bonus.BonusLevelAwardCnt));
        // Beyond the two configured entries the need stays at the last one's 5, while the award
        // comes out as 25 and not its 20.
        bonus.BonusLevel = 9;
        Assert.Equal((5, 25), (bonus.BonusNeedExp, bonus.BonusLevelAwardCnt));
    }
}
