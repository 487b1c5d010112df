/*
 * Answers the requests for a player's status, scores, award and profile. Each one takes its uid
 * through Read, verifies the signed values, and only then hands its work to the database, which
 * runs it in one transaction on its turn. Scores count only while a tournament runs and awards are
 * paid only after it ends; once the next one starts, Tournament.Latest gives that one, and the old
 * award is out of reach.
 */
using System.Text.Json;
using Vorlane.WebService.Protocol;
using Vorlane.WebService.Storage;

namespace Vorlane.WebService.Tournaments;

/// <summary>
/// The five tournament requests. Each reads the clock inside its transaction, so that no score can slip in behind a claim.
/// </summary>
internal sealed class TournamentEndpoints(Database database, ServiceOptions options)
{
    /// <summary>
    /// Equal to the last rank that wins coins in Standing.Award, so a full list shows all who stand
    /// to win.
    /// </summary>
    private const int ListLength = 100;
    private const int MaxBadgesInReport = 200;
    private const int MaxUidLength = 128;
    private const int MaxNameLength = 24;
    private const int LastIcon = 14;

    private static readonly string NicknameExpectation =
        $"at most {MaxNameLength} characters, none of them a control character or a direction override, and one that shows";

    /// <summary>
    /// Remembers between reports how far the clearing has come. It has no lock of its own, so use
    /// it only inside the database's work.
    /// </summary>
    private readonly PastTournaments _past = new();

    public Task<ServiceReply> StatusAsync(Call call) => StatusAsync(call, withList: false);

    public Task<ServiceReply> StatusWithListAsync(Call call) => StatusAsync(call, withList: true);

    public Task<ServiceReply> AddScoreAsync(Call call)
    {
        var (message, uid) = Read(call);
        var badges = message.Number("score", 1, MaxBadgesInReport);
        message.Text("platform");
        // The signature is kept, because AddScore stores it to tell a repeated report from a new
        // one.
        var signature = message.Verify(uid, badges, message.Time());
        return database.WriteAsync(connection =>
        {
            var tournament = Tournament.Latest(options.Clock);
            if (!tournament.IsRunning)
            {
                return Replies.Declined("No tournament is running.");
            }

            // A repeated report is no error: with 30 badges so far, a report of 12 returns 42, and
            // the same report sent again returns 42 once more.
            var total = connection.AddScore(tournament, uid, badges, signature);
            // Shares the transaction with the score, so if the clearing throws, the score is
            // rolled back too and the same report can still count later.
            _past.ClearSome(connection, tournament);
            return Replies.Success(json => json.WriteNumber("score", total));
        });
    }

    public Task<ServiceReply> ClaimAwardAsync(Call call)
    {
        var (message, uid) = Read(call);
        message.Verify(uid);
        return database.WriteAsync(connection =>
        {
            var tournament = Tournament.Latest(options.Clock);
            if (tournament.IsRunning)
            {
                return Replies.Declined("The tournament is still running.");
            }

            var standing = connection.StandingOf(tournament, uid);
            // Award is 0 both for a player without badges, whose rank is 0, and for ranks from 101
            // on.
            if (standing.Award == 0 || standing.Claimed)
            {
                return Replies.Declined(standing.Claimed ? "The award was already collected." : "There is no award to collect.");
            }

            // The check above and this mark are in one write transaction, so of two claims sent
            // together the second finds the award already claimed.
            connection.MarkClaimed(tournament, uid);
            return Replies.Success(json => json.WriteNumber("award", standing.Award));
        });
    }

    public Task<ServiceReply> SaveProfileAsync(Call call)
    {
        var (message, uid) = Read(call);
        var name = message.Text("name", IsNickname, NicknameExpectation);
        var icon = message.Number("icon", 0, LastIcon);
        message.Verify(uid, name, icon);

        // Signed as sent; only what is stored loses the spaces at its ends.
        return database.WriteAsync(connection =>
        {
            connection.SaveProfile(uid, UnseenText.Trimmed(name), icon);
            return Replies.Success();
        });
    }

    /// <summary>
    /// From the space to the tilde, so "a b" passes, while a tab or an accented letter fails.
    /// </summary>
    private static bool IsUid(string text) =>
        text.Length is > 0 and <= MaxUidLength && !text.AsSpan().ContainsAnyExceptInRange(' ', '~');

    // An empty name clears the nickname; one that would show blank or backwards is refused, as the game refuses it.
    private static bool IsNickname(string text) =>
        text.EnumerateRunes().Count() <= MaxNameLength && !text.Any(char.IsControl) && !UnseenText.LooksBlank(text) && !UnseenText.Reorders(text);

    private static void WriteMembers(Utf8JsonWriter json, Standing standing)
    {
        json.WriteString("name", standing.Name);
        json.WriteNumber("icon", standing.Icon);
        json.WriteNumber("score", standing.Score);
        json.WriteNumber("award", standing.Award);
        json.WriteBoolean("getAward", standing.Claimed);
    }

    /// <summary>
    /// Gives the array as JSON text in bytes. StatusAsync writes it as the value of a string
    /// member, so a client has to parse "rankingList" a second time.
    /// </summary>
    private static byte[] ListText(List<Standing> leaders) => Replies.Json(json =>
    {
        json.WriteStartArray();
        foreach (var leader in leaders)
        {
            json.WriteStartObject();
            WriteMembers(json, leader);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    });

    /// <summary>
    /// The standing and the list come from one transaction and one reading of the clock, so they
    /// agree with each other. The reply is written after the turn has been given back, so that
    /// other requests need not wait for it.
    /// </summary>
    private async Task<ServiceReply> StatusAsync(Call call, bool withList)
    {
        var (message, uid) = Read(call);
        message.Verify(uid);
        var (tournament, standing, leaders) = await database.ReadAsync(connection =>
        {
            var latest = Tournament.Latest(options.Clock);
            return (latest, connection.StandingOf(latest, uid), withList ? connection.Leaders(latest, ListLength) : null);
        });
        return Replies.Success(json =>
        {
            json.WriteString("uid", uid);
            json.WriteNumber("countdown", tournament.SecondsLeft);
            json.WriteNumber("ranking", standing.Rank);
            WriteMembers(json, standing);
            // Null means that no list was asked for, and the member is left out; a tournament
            // without entries still gets an empty array.
            if (leaders is not null)
            {
                json.WriteString("rankingList", ListText(leaders));
            }
        });
    }

    /// <summary>
    /// Only takes and checks the uid. The caller must still call Verify, with the uid first and
    /// then its other signed values.
    /// </summary>
    private (SignedMessage Message, string Uid) Read(Call call)
    {
        var message = new SignedMessage(call.Body, options.SigningKey);
        return (message, message.Text("uid", IsUid, $"1 to {MaxUidLength} printable ASCII characters"));
    }
}
