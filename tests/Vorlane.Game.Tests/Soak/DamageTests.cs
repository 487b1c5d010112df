/*
 * Runs the game against spoilt save files, bad service replies and a disk that refuses writes, and
 * checks that progress survives. The first two tests hand their rounds to Soaks, while the third
 * plays through a driver and a player and compares the models before and after a kill.
 */
using Vorlane.Driver;

namespace Vorlane.Game.Tests.Soak;

public sealed class DamageTests
{
    [Fact]
    public void Each_stored_file_spoilt_each_way_is_set_aside_and_the_rest_is_kept()
    {
        var cases = Damage.StoredFiles.Length * Enum.GetValues<Spoiling>().Length;
        Assert.Equal(cases, Soaks.Damaged(seed: 1, rounds: cases));
    }

    [Fact]
    public void Hostile_replies_from_the_service_break_nothing() => Soaks.Hostile(seed: 1, actions: 6_000, round: 2_000);

    [Fact]
    public void A_disk_that_refuses_every_write_costs_nothing_once_it_takes_them_again()
    {
        using var game = GameDriver.Launch(atLevel: 30, coins: 100);
        game.AllowError("Cannot write");
        var player = new Player(game) { TakesOffers = true };

        // Whatever stands where a file's new copy is written makes each write fail, as a full or read-only disk would.
        var obstacles = Damage.StoredFiles.Select(file => Directory.CreateDirectory(Path.Combine(game.DataFolder, file + ".tmp"))).ToList();
        player.FinishLevel();
        player.FinishLevel();
        Assert.Equal(32, GameModel.Inst.HighestLevelNumber);
        game.AssertError("Cannot write");

        obstacles.ForEach(obstacle => obstacle.Delete());
        player.FinishLevel();
        game.Wait(seconds: 6);
        var coins = game.Coins;
        game.KillAndRelaunch();

        // Level 33 is 30 plus three finished levels, so the two that could not be written at the
        // time must have reached the disk with the third.
        Assert.Equal((33, coins), (GameModel.Inst.HighestLevelNumber, game.Coins));
    }
}
