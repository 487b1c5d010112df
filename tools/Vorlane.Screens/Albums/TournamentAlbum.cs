namespace Vorlane.Screens;

/// <summary>The leaderboard through a weekend, with its rules and the profile.</summary>
internal sealed class TournamentAlbum : IAlbum
{
    private const string MayCut = "txtName";

    private static readonly (string Name, int Icon, int Badges)[] Rivals =
    [
        ("Maple & Moss", 0, 196), ("Captain Anagram", 12, 181), ("Zoë", 2, 164), ("Wilhelmina Wordsworth II", 3, 122),
        ("[color=#ff0000]&[/color]", 11, 117), ("WWWWWWWWWWWWWWWWWWWWWWWW", 14, 96), ("猫 🙂 \u202Eolleh", 7, 88), ("", 0, 71),
        ("Grandpa Joe", 6, 64), ("quietfox", 13, 40), ("Priya", 9, 33), ("Lars", 8, 12),
    ];

    public void Shoot(Camera camera)
    {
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
        game.Tap("gLoadBack");
    }

    private static void ShootAfterTheEnd(Camera camera, GameDriver game)
    {
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.OpenLeaderboard();
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-award", MayCut);
        game.Tap("gLoadBack");

        using var wire = new Wire(game) { IsCut = true };
        game.OpenLeaderboard();
        game.Wait(seconds: 1);
        camera.Snap(game, "tournament-offline");
    }
}
