/*
 * Plays the game's main path from the player's side: the taught first levels, one-time tutorials,
 * rewarded videos, bonus words and replays of old levels. A test launches the game with the
 * progress it needs, acts through taps and spelled words, and reads back windows, texts and model
 * values. FollowTheHand and FinishLevel carry the steps that the taught levels share. FinishLevel
 * returns when the next level's tiles are ready, so calls can follow one another.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Play;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_is_taught_through_the_first_four_levels()
    {
        using var game = GameDriver.Launch();
        game.TapWhenReady("Policy/btnDone");

        game.WaitForTiles();
        Assert.False(game.IsShown("btnShuffle") || game.IsShown("btnHint") || game.CanTap("btnPause"));
        // The finger does nothing here; the demonstration itself must put the last open word into
        // the bar.
        game.WaitUntil(() => game.PlayScreen.comLinkWord.txtWord.Text == game.OpenWords[^1], "the hand to spell a word");
        Assert.True(game.IsShown("Game/imgHand"));
        FinishLevel(game);

        Assert.Equal("LEVEL 2", game.TextOf("txtLevel"));
        Assert.Equal("Unlock Hint in 1 level", game.TextOf("Game/txtUnlockMessage"));
        FollowTheHand(game, "btnShuffle");
        FinishLevel(game);

        FollowTheHand(game, "btnHint");
        // The taught hint shows one letter and costs nothing, as the player has no coins yet.
        Assert.Equal((1, 0), (game.ShownLetters, game.Coins));
        FinishLevel(game);

        FollowTheHand(game, "comVideo");
        game.WatchVideo();
        game.TapWhenReady("VideoReward/btnOK");
        game.WaitUntilGone(WindowId.VideoReward);
        game.Spell(game.BonusWords[0]);
        game.TapWhenReady("Guide/btnOK");
        game.SolveLevel();
        game.WaitFor(WindowId.Complete);

        // The whole sum comes from the first video; neither the bonus word nor finishing the level
        // adds coins.
        Assert.Equal(400, game.Coins);
        // Four finished levels bring the player to level 5 and add up to 3 + 3 + 6 + 8 = 20
        // points.
        Assert.Equal((5, 3 + 3 + 6 + 8), (GameModel.Inst.HighestLevelNumber, GameModel.Inst.GamePoints));
        Assert.Equal(4, game.Events.Count(name => name == "Level_finish"));
        Assert.Single(game.Events, "Chapter_clear");
    }

    [Fact]
    public void A_tutorial_and_its_free_hint_come_only_once()
    {
        // Deleting the key makes the target hint's tutorial due again for a player already at
        // level 11.
        using var game = GameDriver.Launch(atLevel: 11, prepare: () => Run.Prefs.DeleteKey(PrefsKey.GUIDE_USE_TARGET_HINT));
        game.StartLevel();
        Assert.Equal(WindowId.Guide, game.TopWindow);
        // Taps the button's position rather than the button, because the guide is on top. The tap
        // must close the guide without opening the pause window beneath.
        game.TapAt(game.Find("btnPause").StageCenter);
        Assert.Equal([WindowId.Game], game.Windows);

        game.KillAndRelaunch();
        game.StartLevel();
        Assert.Equal([WindowId.Game], game.Windows);
        // A second grant after the relaunch would raise this count above 1.
        Assert.Equal("1", game.TextOf("btnTargetHint/txtCnt"));
    }

    [Fact]
    public void A_watched_video_pays_and_a_skipped_one_does_not()
    {
        using var game = GameDriver.Launch(atLevel: 12);
        game.StartLevel();
        game.TapWhenReady("comVideo");
        game.SkipVideo();
        game.Wait(seconds: 1);
        Assert.Equal([WindowId.Game], game.Windows);
        Assert.Equal(0, game.Coins);

        game.TapWhenReady("comVideo");
        game.WatchVideo();
        game.TapWhenReady("VideoReward/btnOK");
        game.WaitUntilGone(WindowId.VideoReward);
        Assert.Equal("45", game.TextOf("Game/txtCoinCnt"));
    }

    [Fact]
    public void Bonus_words_count_once_each_and_earn_their_award()
    {
        using var game = GameDriver.Launch(atLevel: 500);
        game.StartLevel();
        var words = game.BonusWords[..BonusModel.Inst.BonusNeedExp];
        // Spells as many words as the bar needs, but the last is a repeat of the first. If the bar
        // needs 5, that is five spellings and four distinct words, so nothing can be claimed yet.
        Array.ForEach([.. words[..^1], words[0]], game.Spell);
        Assert.False(game.IsShown("btnBonus/txtReminder"));

        game.Spell(words[^1]);
        Assert.Equal(($"{words.Length}", "CLAIM"), (game.TextOf("btnBonus/txtCnt"), game.TextOf("btnBonus/txtReminder")));

        var award = BonusModel.Inst.BonusLevelAwardCnt;
        game.Tap("btnBonus");
        game.TapWhenReady("Bonus/btnClose");
        game.WaitUntilGone(WindowId.Bonus);
        // Closing the window is what pays the award, and it pays in coins without revealing any
        // letters.
        Assert.Equal((award, 0), (game.Coins, game.ShownLetters));
        Assert.False(game.IsShown("btnBonus/txtReminder"));
    }

    [Fact]
    public void A_replay_earns_no_points_and_the_next_new_level_has_its_slot_again()
    {
        using var game = GameDriver.Launch(atLevel: 12);
        var points = GameModel.Inst.GamePoints;
        game.OpenLevel(11);
        Assert.False(game.IsShown("btnCookie"));
        Assert.Equal("", game.TextOf("Game/txtUnlockMessage"));

        FinishLevel(game);
        // Level 11 lies below the player's highest level, so solving it must leave both the points
        // and the cookie progress untouched.
        Assert.Equal((points, 0), (GameModel.Inst.GamePoints, CookieModel.Inst.CurExp));
        Assert.True(game.CanTap("btnCookie"));
    }

    /// <summary>
    /// Expects an open guide whose hand points at the named button. While it is open no tile may
    /// accept a tap, so the button is the way on; one second after the tap the guide must be gone.
    /// </summary>
    private static void FollowTheHand(GameDriver game, string button)
    {
        Assert.Equal(WindowId.Guide, game.TopWindow);
        Assert.True(game.IsShown("Game/imgHand"));
        Assert.DoesNotContain(game.Tiles, game.CanTap);
        game.Tap(button);
        game.Wait(seconds: 1);
        Assert.DoesNotContain(WindowId.Guide, game.Windows);
    }

    /// <summary>
    /// Solves the open level, leaves the complete screen through its thanks text and waits for the
    /// tiles of the level that follows.
    /// </summary>
    private static void FinishLevel(GameDriver game)
    {
        game.SolveLevel();
        game.TapWhenReady("Complete/txtThanks");
        game.WaitUntilGone(WindowId.Complete);
        game.WaitForTiles();
    }
}
