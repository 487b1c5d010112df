/*
 * Covers the three hint buttons in play: what each costs, when a ticket, a sale or a tutorial
 * changes that, and what happens when the player cannot pay. The tests launch a level with a
 * chosen number of coins, tap the buttons and compare coins, shown letters and toasts. Without a
 * sale the plain hint costs 50, the target hint 100 and the multi hint 150. A bought letter is
 * first promised to its cell and revealed a little later, so tests wait before counting letters,
 * or skip the wait to act while one is in flight.
 */
using System.Globalization;
using UI.Common;
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Play;

public sealed class HintTests
{
    /// <summary>Every hint is unlocked, and no word holds coins.</summary>
    private const int PlainLevel = 500;

    [Fact]
    public void A_hint_takes_a_ticket_before_coins_and_shows_first_letters_first()
    {
        using var game = GameDriver.Launch(PlainLevel, coins: 60, () => Run.Prefs.SetInt(PrefsKey.HINT_TICKET, 1));
        game.StartLevel();

        game.Tap("btnHint");
        // This tap falls in the cool-down of the first and does nothing: after both, the ticket is
        // spent, 60 coins are left and one letter shows.
        game.Tap("btnHint");
        game.Wait(seconds: 1);
        Assert.Equal((60, 1), (game.Coins, game.ShownLetters));
        Assert.Equal(game.Level.Words[0].Word[0], game.Cells.Single(cell => cell.IsRevealed).Letter);
        Assert.Equal("50", game.TextOf("btnHint/txtCost"));

        game.Tap("btnHint");
        game.Wait(seconds: 1);
        Assert.Equal((10, 2), (game.Coins, game.ShownLetters));
        // The event holds the balance before paying, 60, and not the 10 that are left.
        Assert.Equal("60", game.FieldsOf("Item_use").GetProperty("coin").ToString());
    }

    [Fact]
    public void A_multi_hint_shows_several_letters_at_its_sale_price_until_the_sale_ends()
    {
        using var game = GameDriver.Launch(PlainLevel, coins: 200);
        game.StartLevel();
        // The duration is in minutes, as the countdown of 01:00 shows; the wait of 61 seconds
        // below outlasts it.
        CharModel.Inst.SetItemSale(ItemType.MULTI_HINT, duration: 1);
        Assert.Equal(("75", "01:00"), (game.TextOf("btnMultiHint/txtCost"), game.TextOf("btnMultiHint/txtSaleTime")));

        game.Tap("btnMultiHint");
        game.Wait(seconds: 61);

        // The sale price of 75 was taken from 200, although the sale has ended since.
        Assert.Equal(125, game.Coins);
        Assert.InRange(game.ShownLetters, 3, GameDefine.MULTI_HINT_MAX_CNT);
        Assert.Equal("150", game.TextOf("btnMultiHint/txtCost"));
        Assert.False(game.IsShown("txtSaleTime") || game.Run.Prefs.HasKey(PrefsKey.MULTI_HINT_EXPIRE_TIME));
    }

    // Won a quarter of an hour before the clocks go back an hour, at 02:00 summer time, and before they go forward.
    [Theory]
    [InlineData("2026-10-25T00:30", "2026-10-24T23:45Z")]
    [InlineData("2026-03-29T00:30", "2026-03-29T00:45Z")]
    public void A_sale_across_a_change_of_the_clocks_lasts_its_half_hour(string night, string won)
    {
        using var game = GameDriver.Launch(new LaunchOptions
        {
            AtLevel = PlainLevel,
            Clock = new VirtualClock(DateTime.Parse(night, CultureInfo.InvariantCulture), Zones.WithSummerTime),
        });
        game.StartLevel();
        // The step is a difference between two instants, so the local time of the launch does not
        // affect it.
        game.Clock.Advance(DateTimeOffset.Parse(won, CultureInfo.InvariantCulture) - game.Clock.GetUtcNow());
        CharModel.Inst.SetItemSale(ItemType.MULTI_HINT, duration: 30);

        game.Clock.Advance(TimeSpan.FromMinutes(20));
        game.Wait(seconds: 1.5f);
        // The wait lets the countdown redraw and may use up a second or two of the ten minutes
        // left.
        Assert.Matches("^(10:00|09:5.)$", game.TextOf("btnMultiHint/txtSaleTime"));
        Assert.Equal("75", game.TextOf("btnMultiHint/txtCost"));

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Wait(seconds: 1.5f);
        Assert.False(game.IsShown("btnMultiHint/txtSaleTime"));
        Assert.Equal("150", game.TextOf("btnMultiHint/txtCost"));
    }

    [Fact]
    public void A_target_hint_is_paid_only_for_a_cell_that_it_reveals()
    {
        using var game = GameDriver.Launch(PlainLevel, coins: 250);
        game.StartLevel();
        game.Wait(seconds: 1);
        game.Tap("btnTargetHint");
        // While a cell is being chosen, the letter tiles take no taps.
        Assert.DoesNotContain(game.Tiles, game.CanTap);
        game.TapWhenReady("btnCloseTargetHint");
        Assert.Equal(250, game.Coins);

        game.Tap("btnHint");
        game.Tap("btnTargetHint");
        // The plain hint has just cost 50 and its letter is still on the way to this cell.
        // Choosing the cell again must cost nothing, so 200 coins are left and the choice stays
        // open.
        game.TapAt(game.Cells.Single(cell => cell.IsPromised).StageCenter);
        Assert.Equal(200, game.Coins);

        var chosen = game.Cells.Last();
        game.Tap(chosen);
        // The choice made above still holds, so this tap pays 100, and the letter is there without
        // a wait.
        Assert.Equal((100, $"{chosen.Letter}"), (game.Coins, chosen.txtLetter.Text));
        Assert.False(game.IsShown("txtTargetHintGuide"));
    }

    /// <summary>
    /// Each row is one coin short of the price.
    /// </summary>
    [Theory]
    [InlineData("btnHint", 49, false)]
    [InlineData("btnTargetHint", 99, false)]
    [InlineData("btnMultiHint", 149, false)]
    [InlineData("btnHint", 49, true)]
    [InlineData("btnTargetHint", 99, true)]
    public void A_hint_that_cannot_be_paid_for_says_so_at_once_and_takes_nothing(string button, int coins, bool daily)
    {
        using var game = GameDriver.Launch(PlainLevel, coins);
        if (daily)
        {
            game.OpenDailyLevel();
        }
        else
        {
            game.StartLevel();
        }

        var (counter, swing) = (game.PlayScreen.comHeadBar.comCoin, 0f);
        // The swing is over in moments, so its widest point is taken from each step; at the end
        // the counter must be back in place.
        game.Stepped += () => swing = Math.Max(swing, Math.Abs(counter.Offset.X));
        game.Tap(button);
        Assert.Equal(GameText.REMINDER_NO_COINS, game.TextOf("Reminder/txtInfo"));

        // Inside the cool-down, then after it while the toast is still up.
        game.Wait(seconds: 0.3f);
        game.Tap(button);
        game.Wait(seconds: 0.5f);
        game.Tap(button);
        game.Wait(seconds: 1);

        Assert.Equal([WindowId.Game, WindowId.Reminder], game.Windows);
        Assert.True(swing > 5, $"The counter swung by {swing} at most.");
        Assert.Equal(default, counter.Offset);
        // No ticket may be handed out or go below zero in place of the coins.
        var tickets = ((ItemType[])[ItemType.HINT, ItemType.MULTI_HINT, ItemType.TARGET_HINT]).Sum(CharModel.Inst.GetItemCnt);
        Assert.Equal((coins, 0, 0), (game.Coins, game.ShownLetters, tickets));
        Assert.False(game.IsShown("txtTargetHintGuide"));
        Assert.DoesNotContain("Item_use", game.Events);
    }

    [Fact]
    public void Every_unpaid_tap_brings_back_the_one_toast_in_full_until_its_time_after_the_last()
    {
        using var game = GameDriver.Launch(PlainLevel, coins: 0);
        game.StartLevel();
        var most = 0;
        // Counts toasts on each step, so that a second one is noticed even if it is gone by the
        // end.
        game.Stepped += () => most = Math.Max(most, game.Windows.Count(id => id == WindowId.Reminder));
        float Alpha() => game.Frame<UIReminderFrame>().Alpha;
        game.Tap("btnHint");
        game.Wait(seconds: 1.6f);
        // The toast is already fading 1.6 seconds after the tap.
        Assert.InRange(Alpha(), 0.1f, 0.5f);

        // While it fades, after the cool-down; the target hint, which has none, on two frames in a row; the other hint.
        (string Button, float After)[] taps =
            [("btnHint", 0), ("btnTargetHint", 1.5f), ("btnTargetHint", 0), ("btnMultiHint", 0.7f)];
        foreach (var (button, after) in taps)
        {
            game.Wait(after);
            game.Tap(button);
            Assert.Equal((1f, GameText.REMINDER_NO_COINS), (Alpha(), game.TextOf("Reminder/txtInfo")));
        }

        // The toast lasts between 2.1 and 2.3 seconds, counted from the last tap and not from the
        // first.
        game.Wait(seconds: 2.1f);
        Assert.Contains(WindowId.Reminder, game.Windows);
        game.Wait(seconds: 0.2f);
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(1, most);
    }

    [Fact]
    public void The_hint_that_a_tutorial_gives_needs_no_coins_and_says_nothing()
    {
        // Without this key the game takes the hint tutorial as not yet shown, and it starts in the
        // level.
        using var game = GameDriver.Launch(atLevel: 3, coins: 0, () => Run.Prefs.DeleteKey(PrefsKey.GUIDE_USE_HINT));
        game.StartLevel();
        game.Wait(seconds: 1.2f);
        game.Tap("btnHint");
        game.Wait(seconds: 1);

        Assert.Equal((0, 1), (game.Coins, game.ShownLetters));
        Assert.False(WindowManager.IsOpened(WindowId.Reminder));
    }

    [Fact]
    public void The_last_letter_is_paid_for_once_and_completes_the_level_once()
    {
        using var game = GameDriver.Launch(atLevel: 14, coins: 5000);
        game.StartLevel();
        // Buys letters one at a time, with a wait longer than the cool-down, until one cell is
        // left.
        while (game.Cells.Count(cell => !cell.IsRevealed) > 1)
        {
            game.Tap("btnHint");
            game.Wait(seconds: 0.7f);
        }

        var coins = game.Coins;
        // This hint pays for the last letter. While it is in flight no cell is left to choose, and
        // spelling the word as well must neither cost more nor finish the level twice.
        game.Tap("btnHint");
        game.Tap("btnTargetHint");
        Assert.False(game.IsShown("txtTargetHintGuide"));
        game.Spell(game.OpenWords[0]);
        game.Wait(seconds: 2);

        Assert.Equal(coins - 50, game.Coins);
        Assert.Single(game.Events, "Level_finish");
    }
}
