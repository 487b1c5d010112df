using Vorlane.Game.Services;

namespace Vorlane.Driver;

public sealed partial class GameDriver
{
    /// <summary>A Saturday noon, with 42 hours of the tournament left.</summary>
    public static readonly DateTime TournamentNoon = new(2026, 6, 13, 12, 0, 0);

    /// <summary>Enters another player in the running tournament, with the requests that their game would send.</summary>
    public void EnterRival(string name, int icon, int badges)
    {
        Run.MakeCurrent();
        var (uid, time) = (Utilities.CalculateMD5Hash(name), NetworkTool.TimeText());
        Post("userinfo", new() { ["uid"] = uid, ["name"] = name, ["icon"] = icon, ["md5"] = NetworkTool.Sign(uid, name, icon) });
        Post("score", new()
        {
            ["uid"] = uid,
            ["score"] = badges,
            ["time"] = time,
            ["md5"] = NetworkTool.Sign(uid, badges, time),
            ["platform"] = "android",
        });
    }

    /// <summary>Opens the leaderboard by the entry button, and waits for the service's answer.</summary>
    public void OpenLeaderboard()
    {
        TapWhenReady("btnTournament");
        WaitFor(WindowId.Tournament);
        Wait(seconds: 0.5f);
    }

    /// <summary>Opens the profile from the leaderboard, types over the nickname and picks an avatar.</summary>
    public void FillInProfile(string nickname, int icon)
    {
        Tap("ComSelfItem");
        TapWhenReady("txtNameContent");
        Tap(Find<ListView>("listIcon").ItemAt(icon)!);
        Tap("txtNameContent");
        Stage.Keyboard.Press(EditKey.SelectAll);
        Stage.Keyboard.Type(nickname);
    }

    private void Post(string path, OrderedDictionary<string, object> body)
    {
        var isGranted = false;
        NetworkTool.SendPostRequest(
            $"{NetworkTool.requestHead}championship/{path}", body, reply => isGranted = reply is { result: true });
        WaitUntil(() => isGranted, $"the service to grant \"{path}\"", seconds: 1);
    }
}
