/*
 * Checks the weekly tournament's rules by sending signed requests to the in-process service and
 * moving its fake clock. Each test begins on a Saturday at noon with a tournament under way, so
 * scores count at once; EndTournament moves 42 hours on, to its end. Most expectations are read
 * from replies, while the tests of clearing and damage also look at the database or its folder.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Vorlane.Testing;

namespace Vorlane.WebService.Tests;

public sealed class TournamentTests : ServiceTest
{
    private const int Hour = 3600;

    /// <summary>
    /// A tournament runs from Saturday 02:00 to Monday 06:00 local time, which is 22 + 24 + 6 = 52
    /// hours. On the March weekend when summer time begins it has 51, and on the October one when
    /// it ends 53. A tenth of a second before the end, the countdown is rounded up to 1.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14T01:59:59+01:00", 0)]
    [InlineData("2026-03-14T02:00:00+01:00", 52 * Hour)]
    [InlineData("2026-03-16T05:59:59.9+01:00", 1)]
    [InlineData("2026-03-16T06:00:00+01:00", 0)]
    [InlineData("2026-03-18T12:00:00+01:00", 0)]
    [InlineData("2026-03-28T02:00:00+01:00", 51 * Hour)]
    [InlineData("2026-10-24T02:00:00+02:00", 53 * Hour)]
    public async Task Scores_count_from_Saturday_to_Monday_in_local_time(string now, int countdown)
    {
        Clock.SetLocalTimeZone(Zones.WithSummerTime);
        // The fake clock refuses to go back, so a new case must be later than the noon it starts
        // from.
        Clock.SetUtcNow(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture).ToUniversalTime());

        var report = await Send(Request.Score("ann", 7));
        var status = await Send(Request.Status("ann"));

        Assert.Equal((countdown > 0, countdown, countdown > 0 ? 7 : 0), (report.Result, status.Countdown, status.Score));
    }

    [Fact]
    public async Task The_list_is_the_top_hundred_by_badges_and_the_earlier_wins_a_tie()
    {
        // The fixed seed repeats the same players and badges within a run of the test, so a
        // failure can be studied again.
        var random = new Random(4);
        var totals = new Dictionary<int, (int Score, int Reached)>();
        for (var report = 0; report < 400; report++)
        {
            var (player, badges) = (random.Next(130), random.Next(1, 4));
            // Reached holds the number of the player's latest report, the moment at which the
            // present total was attained; it decides ties.
            totals[player] = (totals.GetValueOrDefault(player).Score + badges, report);
            await Send(Request.Profile($"uid{player}", $"Name {player}", player % 15));
            // The report's number is sent as its time, which keeps two reports of equal badges by
            // one player from sharing a signature.
            Assert.Equal(totals[player].Score, (await Send(Request.Score($"uid{player}", badges, report))).Score);
        }

        // The negated score sorts the highest first, and the smaller report number goes first
        // among equals. No two players share a report number, so the order is complete.
        var order = totals.Keys.OrderBy(player => (-totals[player].Score, totals[player].Reached)).ToList();
        var list = await Send(Request.Leaderboard("onlooker"));
        var statuses = await Task.WhenAll(order.Select(player => Send(Request.Status($"uid{player}"))));
        var awards = statuses.Select(status => status.Award).ToList();

        Assert.Equal(
            order.Take(100).Select(player => ($"Name {player}", player % 15, totals[player].Score)),
            list.Rows().Select(row => (row.Name!, row.Icon, row.Score)));
        Assert.DoesNotContain("uid", list.RankingList);
        // Someone without a score may read the list but has no rank, award or name.
        Assert.Equal((0, 0, ""), (list.Ranking, list.Award, list.Name));
        // Ranks run on without gaps or shared places, also for players below the hundredth.
        Assert.Equal(Enumerable.Range(1, order.Count), statuses.Select(status => status.Ranking));
        Assert.Equal(awards.OrderDescending(), awards);
        // The two sequences match only if each listed row has an award and nobody outside the list
        // has one.
        Assert.Equal(awards.Where(award => award > 0), list.Rows().Select(row => row.Award));
    }

    [Fact]
    public async Task A_signed_report_counts_once_however_it_is_replayed()
    {
        var report = Request.Score("ann1", 2, time: 345);
        // Copies sent at once must all succeed and show the total of 2, so a repeat is answered
        // like the first and adds nothing.
        var replies = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Send(report)));
        Assert.All(replies, reply => Assert.Equal((true, 2), (reply.Result, reply.Score)));

        // These are other values under the very same signature.
        Restart();
        // The values are signed without separators: "ann1", 2, 345 and "ann1", 23, 45 and "ann",
        // 12, 345 all join to "ann12345". The service was restarted just before, so it must know
        // the used signature from its database.
        await Send(report.With("score", 23).With("time", "45"));
        await Send(report.With("uid", "ann").With("score", 12));
        // A single row also shows that the shortened uid "ann" gained no entry.
        Assert.Equal(2, Assert.Single((await Send(Request.Leaderboard("ann1"))).Rows()).Score);

        // A week later another tournament is running, and the total starts from zero.
        Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal(200, (await Send(Request.Score("ann1", 200))).Score);
    }

    [Fact]
    public async Task An_award_can_be_claimed_from_the_end_until_the_next_start()
    {
        await Send(Request.Profile("bob", "Bob", 3));
        await Send(Request.Score("ann", 9));
        await Send(Request.Score("bob", 5));
        // While the tournament still runs, even the leader cannot claim.
        Assert.False((await Send(Request.Claim("ann"))).Result);

        // This is the last second before the next tournament starts at 02:00, by a clock in UTC.
        Clock.SetUtcNow(new DateTimeOffset(2026, 3, 14, 1, 59, 59, TimeSpan.Zero));
        Assert.False((await Send(Request.Claim("onlooker"))).Result);
        Assert.Equal(600, (await Send(Request.Claim("ann"))).Award);
        Assert.True((await Send(Request.Status("ann"))).GetAward);
        // Bob's award of 400 is shown but not yet claimed, which makes the refusal one second
        // later a matter of time alone.
        Assert.True(await Send(Request.Status("bob")) is { Countdown: 0, Ranking: 2, Award: 400, GetAward: false });

        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False((await Send(Request.Claim("bob"))).Result);
        // The profile outlives the tournament, while score, award and list start empty.
        Assert.True(await Send(Request.Leaderboard("bob")) is { Name: "Bob", Icon: 3, Score: 0, Award: 0, RankingList: "[]" });
    }

    [Fact]
    public async Task Racing_claims_are_paid_once_even_by_two_services_on_one_folder()
    {
        await Send(Request.Score("ann", 9));
        EndTournament();
        using var other = Connect();
        // The second service has answered a request before the race, so both are at work on the
        // database when it begins.
        await Request.Status("ann").SendAsync(other);

        var claimants = Enumerable.Range(0, 64).Select(i => i % 2 == 0 ? Client : other);
        // The claim is built once, so all 64 requests, 32 to each service, carry the same
        // signature.
        var claims = await Task.WhenAll(claimants.Select(Request.Claim("ann").SendAsync));

        Assert.Single(claims, claim => claim.Result);
        // Refused claims must show an award of 0, or the sum would exceed 600.
        Assert.Equal(600, claims.Sum(claim => claim.Award));
        // A refusal could also stem from an error inside the service; the empty queue rules that
        // out.
        Assert.Empty(Faults);
    }

    /// <summary>
    /// The names mix quotes and SQL, right-to-left scripts, joiners, emoji sequences and combining
    /// marks. The comparison is exact, so composing an accent or dropping an invisible character
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData("\"}],'); DROP TABLE x;--\\")]
    [InlineData("Zoë 词 🙂 is twenty-four!!")]
    [InlineData("Şükrü Łucja Jiří Ελένη")]
    [InlineData("Дмитрий 山田さくら 🦊🏳️‍🌈")]
    [InlineData("Ann\u200Ba\u200F")]
    [InlineData("Zoe\u0308 \u0915\u094D\u200D\u0937 \u0915\u094D\u200C\u0937 \U0001F469\u200D\U0001F4BB")]
    [InlineData("محمد علي שָׁלוֹם דוד")]
    [InlineData("สมชาย ใจดี 김민준 \u1100\u1161\u11A8")]
    [InlineData("Nguyễn Tie\u0302\u0301n Ánh\uFFFC")]
    [InlineData("🇻🇳🇰🇷 👍🏽 👩‍👩‍👧‍👦 1️⃣")]
    public async Task A_nickname_comes_back_as_it_was_typed(string name)
    {
        // Without a score the player would not appear in the list's rows.
        await Send(Request.Score("ann", 1));
        await Send(Request.Profile("ann", name, 14));

        var list = await Send(Request.Leaderboard("ann"));

        Assert.Equal((name, name, 14), (list.Name, Assert.Single(list.Rows()).Name, list.Icon));
    }

    [Theory]
    [InlineData(" Ann\u200Ba\u200F ", "Ann\u200Ba\u200F")]
    [InlineData("\u3000\u00A0Ann  Lee\u2003 ", "Ann  Lee")]
    public async Task A_nickname_is_stored_without_the_spaces_at_its_ends_and_signed_with_them(string sent, string stored)
    {
        await Send(Request.Score("ann", 1));
        // The signature covers the name as sent, so it has to be checked before the ends are
        // trimmed. Inner spaces and invisible marks stay.
        Assert.True((await Send(Request.Profile("ann", sent, 14))).Result);

        var list = await Send(Request.Leaderboard("ann"));

        Assert.Equal((stored, stored), (list.Name, Assert.Single(list.Rows()).Name));
    }

    [Fact]
    public async Task A_tournament_is_cleared_away_once_its_awards_can_no_longer_be_claimed()
    {
        const string pastEntries = "SELECT count(*) FROM entries WHERE tournament < (SELECT max(tournament) FROM entries)";
        const string pastTallies = "SELECT count(*) FROM tallies WHERE tournament < (SELECT max(tournament) FROM tallies)";
        await Send(Request.Profile("p1", "One", 7));
        await PlayAsync("p", reports: 300, time: 0);
        EndTournament();
        Assert.Equal(600, (await Send(Request.Claim("p0"))).Award);
        // PlayAsync adds one report to the 300 it is asked for.
        Assert.Equal(301, Rows("SELECT count(*) FROM reports"));

        Clock.SetUtcNow(ServerProcess.SaturdayNoon.AddDays(7));
        var leadersReport = await PlayAsync("q", reports: 60, time: 1000);

        Assert.Equal((0, 0), (Rows(pastEntries), Rows(pastTallies)));
        // The 61 reports are those of the new tournament; at most one further row may remain from
        // the old one.
        Assert.InRange(Rows("SELECT count(*) FROM reports"), 61, 62);
        Assert.Equal("One", (await Send(Request.Status("p1"))).Name);

        // What the running tournament needs stays: its reports count once, and its award is paid after its end.
        Assert.Equal(202, (await Send(leadersReport)).Score);
        EndTournament();
        Assert.Equal(600, (await Send(Request.Claim("q0"))).Award);
    }

    [Fact]
    public async Task A_database_put_aside_while_a_tournament_runs_keeps_the_signatures_of_the_new_one()
    {
        await PlayAsync("p", reports: 100, time: 0);
        Clock.SetUtcNow(ServerProcess.SaturdayNoon.AddDays(7));
        await PlayAsync("q", reports: 1, time: 1000);

        // A write that cannot get its turn fails and closes the file; when it is opened again, it is found damaged.
        var file = Path.Combine(Options.DataFolder, "service.db");
        using (var obstacle = new SqliteConnection($"Data Source={file};Pooling=false"))
        {
            obstacle.Open();
            // The exclusive lock keeps the service from writing until the connection is disposed
            // at the end of the block.
            using var hold = new SqliteCommand("BEGIN EXCLUSIVE", obstacle);
            hold.ExecuteNonQuery();
            Assert.False((await Send(Request.Score("r", 1))).Result);
        }

        Array.ForEach(Directory.GetFiles(Options.DataFolder), File.Delete);
        // Text of this kind is no SQLite database, so opening it must fail as damaged.
        File.WriteAllText(file, new string('x', 5000));
        var report = Request.Score("ann", 3, time: 5000);
        Assert.Equal(3, (await Send(report)).Score);
        await PlayAsync("s", reports: 20, time: 6000);

        // The repeat follows 21 other reports, so the signature must have been kept in the new
        // database throughout.
        Assert.Equal(3, (await Send(report)).Score);
        Assert.Single(Directory.GetFiles(Options.DataFolder, "*damaged*"));
    }

    /// <summary>Reports of forty players, the first of whom leads by far with the last report, which is returned.</summary>
    private async Task<Request> PlayAsync(string prefix, int reports, int time)
    {
        for (var report = 0; report < reports; report++)
        {
            // The offset time makes each report's signature distinct, and the remainder spreads
            // the reports over players 0 to 39.
            Assert.True((await Send(Request.Score($"{prefix}{report % 40}", 1, time + report))).Result);
        }

        // Its time follows the loop's last one, so it is no repeat of an earlier report.
        var last = Request.Score($"{prefix}0", 200, time + reports);
        Assert.True((await Send(last)).Result);
        return last;
    }
}
