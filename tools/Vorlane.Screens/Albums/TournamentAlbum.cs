/*
 * Takes one game through a tournament: the first visit, the ranking with rivals, and the time
 * after the end. The parts share the game and its clock, and the ranking starts on the leaderboard
 * that the first visit leaves open, so they cannot be reordered.
 */
namespace Vorlane.Screens;

/// <summary>The leaderboard through a weekend, with its rules and the profile.</summary>
internal sealed class TournamentAlbum : IAlbum
{
    /// <summary>
    /// The camera does not report this label when it is cut; letters too small or too weak still
    /// count.
    /// </summary>
    private const string MayCut = "txtName";

    /// <summary>
    /// Sorted by badges, from 196 to 12. The names try markup, great width, emptiness, several
    /// scripts and emoji.
    /// </summary>
    private static readonly (string Name, int Icon, int Badges)[] Rivals =
    [
        ("Maple & Moss", 0, 196), ("Captain Anagram", 12, 181), ("Zoë", 2, 164), ("Wilhelmina Wordsworth II", 3, 122),
        ("[color=#ff0000]&[/color]", 11, 117), ("WWWWWWWWWWWWWWWWWWWWWWWW", 14, 96), ("Şükrü Yılmaz", 7, 88), ("", 0, 71),
        ("Łucja Żółć-Wąs", 6, 64), ("Ελένη Παπαδάκη", 13, 40), ("Дмитрий Ёлкин", 9, 33), ("山田さくら", 8, 24),
        ("🦊 Foxy 🎉", 1, 18), ("Jiří Dvořák", 5, 12),
    ];

    public void Shoot(Camera camera)
    {
        // Zero marks the profile's guide as not shown, so the hint can appear at the first visit.
        using var game = camera.Launch(new LaunchOptions
        {
            AtLevel = 24,
            Coins = 1240,
            Clock = new VirtualClock(GameDriver.TournamentNoon),
            Prepare = () => Run.Prefs.SetInt(PrefsKey.TOURNAMENT_USERINFO_GUIDE_HAD_SHOW, 0),
        });
        ShootFirstVisit(camera, game);
        ShootRanking(camera, game);
        ShootAfterTheEnd(camera, game);
    }

    private static void ShootFirstVisit(Camera camera, GameDriver game)
    {
        game.Wait(seconds: 1.5f);
        camera.Snap(game, "tournament-entry");
        game.OpenLeaderboard();
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-hint");

        game.Tap("Guide/groupContent");
        camera.Snap(game, "tournament-empty");

        game.Tap("btnGuide");
        game.Wait(seconds: 1.2f);
        camera.Snap(game, "tournament-rules");
        game.Tap("TournamentGuideFrame/btnDone");
    }

    private static void ShootRanking(Camera camera, GameDriver game)
    {
        Array.ForEach(Rivals, rival => game.EnterRival(rival.Name, rival.Icon, rival.Badges));
        // With 138 the player comes fourth, after 196, 181 and 164 and before 122.
        TournamentController.Inst.RequestAddScore(138);
        game.FillInProfile("Juniper", icon: 4);
        game.Wait(seconds: 0.4f);
        camera.Snap(game, "tournament-profile");

        game.Tap("UserInfo/btnDone");
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-ranking", MayCut);

        game.Wheel(game.Find("listRank").StageCenter, notches: -4);
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-odd-names", MayCut);

        game.Wheel(game.Find("listRank").StageCenter, notches: -8);
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-scripts", MayCut);
        ShootNamesInTheProfile(camera, game);
        game.Tap("gLoadBack");
    }

    private static void ShootNamesInTheProfile(Camera camera, GameDriver game)
    {
        game.FillInProfile("Ἀθηνᾶ Жанна 陽菜 🌻", icon: 4);
        game.Wait(seconds: 0.4f);
        camera.Snap(game, "tournament-profile-scripts", MayCut);

        game.Tap("txtNameContent");
        // Selecting it all makes the typing replace the old name; the new one is made of
        // characters that leave no visible mark.
        game.Stage.Keyboard.Press(EditKey.SelectAll);
        game.Stage.Keyboard.Type("\u200B \u2800");
        game.Tap("UserInfo/btnDone");
        game.Wait(seconds: 0.2f);
        camera.Snap(game, "tournament-profile-blank", MayCut);
        game.Wait(seconds: 3);
        // Done did not shut the window on a blank name, so it is closed here, before the
        // leaderboard's back button is tapped.
        game.Tap("UserInfo/btnClose");
        game.WaitUntilGone(WindowId.UserInfo);
    }

    private static void ShootAfterTheEnd(Camera camera, GameDriver game)
    {
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.OpenLeaderboard();
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-award", MayCut);
        game.Tap("gLoadBack");

        // Cut only for the last visit, and disposed while the caller's game still runs.
        using var wire = new Wire(game) { IsCut = true };
        game.OpenLeaderboard();
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-offline");
    }
}
