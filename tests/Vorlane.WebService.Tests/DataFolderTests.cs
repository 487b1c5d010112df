/*
 * Checks what the web service reads from and stores in its data folder: background pictures,
 * remote values, and the install reports and scores in the SQLite file service.db. Some tests send
 * requests through the helpers of the base class, others call a GameService directly so that they
 * can choose the client's network. The results are then read back through replies, plain SQL or
 * the files themselves.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Vorlane.WebService.Tests;

public sealed class DataFolderTests : ServiceTest
{
    [Fact]
    public async Task A_background_gets_a_new_version_only_when_its_files_change()
    {
        var check = Request.Wallpaper("Level", 1, 2);
        Assert.True(await Send(check) is { Status: 200, Result: false });

        var path = WriteFile("backgrounds/Level-1-2.png", "dawn");
        var first = await Send(check);
        Assert.Equal(("https://game.invalid/api/backgrounds/Level-1-2.png", ""), (first.Url, first.ThumbnailUrl));

        // Neither a new write time nor a restart may alter the reply, so the version cannot depend
        // on either of them.
        File.SetLastWriteTimeUtc(path, ServerProcess.SaturdayNoon.UtcDateTime);
        Restart();
        Assert.Equal(first, await Send(check));

        // "dusk" is as long as "dawn", so a version taken from the file's size would miss this
        // change. Adding a thumbnail must give another version too.
        WriteFile("backgrounds/Level-1-2.png", "dusk");
        var second = await Send(check);
        WriteFile("backgrounds/thumbnails/Level-1-2.png", "small");
        var third = await Send(check);

        Assert.Distinct([first.Version, second.Version, third.Version]);
        Assert.Equal("dusk", await Client.GetStringAsync(third.Url));
        Assert.Equal("small", await Client.GetStringAsync(third.ThumbnailUrl));
    }

    [Fact]
    public async Task Remote_values_follow_their_file_and_a_broken_file_fails_the_fetch()
    {
        Assert.Equal("{}", await Client.GetStringAsync("config/values"));

        // The file starts with a byte order mark that the reply must not contain. The reply is
        // compared as bytes, because GetStringAsync would drop the mark itself and hide it.
        WriteFile("remote-config.json", "\uFEFF" + """{"level_rv_icon":0}""");
        Assert.Equal("""{"level_rv_icon":0}"""u8.ToArray(), await Client.GetByteArrayAsync("config/values"));

        // JSON cut off in the middle: the fetch must fail with status 424, and the one recorded
        // fault must name the file.
        WriteFile("remote-config.json", """{"level_rv_icon":""");
        Assert.Equal(HttpStatusCode.FailedDependency, (await Client.GetAsync("config/values")).StatusCode);
        Assert.Contains("remote-config.json", Assert.Single(Faults).Message);
    }

    [Fact]
    public async Task An_install_report_is_stored_and_the_files_are_held_only_from_first_use_to_disposal()
    {
        Assert.False(Directory.Exists(Options.DataFolder));
        // The quotes, spaces and the ampersand show that the form value is decoded whole and not
        // split at the "&".
        var referrer = """ann_{"keys":["network"],"values":["A & B"]}""";

        using var form = new FormUrlEncodedContent([new("packagename", "vorlane"), new("referrer", referrer)]);
        Assert.True((await Send(new Request("packageLog/installreferrer.php", await form.ReadAsStringAsync()))).Result);
        Client.Dispose();

        // SQLite removes its two companion files when the last connection closes.
        var file = Assert.Single(Directory.GetFiles(Options.DataFolder));
        using var database = new SqliteConnection($"Data Source={file};Pooling=false");
        database.Open();
        using var query = new SqliteCommand("SELECT referrer FROM installs WHERE package = 'vorlane'", database);
        Assert.Equal(referrer, query.ExecuteScalar());
    }

    [Fact]
    public async Task A_network_that_floods_install_reports_pushes_out_only_its_own()
    {
        using var service = new GameService(Options);
        await ReportInstallAsync(service, "198.51.100.7", "genuine");
        // One network keeps only 100 reports, the last one, "flood 10049", among them. The genuine
        // report is older than all of these but comes from another network, so it stays.
        for (var report = 0; report < 10_050; report++)
        {
            await ReportInstallAsync(service, "203.0.113.9", $"flood {report}");
        }

        Assert.Equal(1, Rows("SELECT count(*) FROM installs WHERE referrer = 'genuine'"));
        Assert.Equal(100, Rows("SELECT count(*) FROM installs WHERE source = '203.0.113.9'"));
        Assert.Equal(1, Rows("SELECT count(*) FROM installs WHERE referrer = 'flood 10049'"));

        // Many networks together still keep only the newest ten thousand.
        for (var report = 0; report < 10_050; report++)
        {
            // Dividing by 100 spreads the reports over 101 networks with at most 100 each, so the
            // limit for one network never bites and only the total does. The newest 10,000 are
            // "crowd 50" to "crowd 10049"; "crowd 49", the flood and the genuine report are gone.
            await ReportInstallAsync(service, $"10.0.{report / 100}.1", $"crowd {report}");
        }

        Assert.Equal(
            (10_000, 0, 0),
            (Rows("SELECT count(*) FROM installs"), Rows("SELECT count(*) FROM installs WHERE source NOT LIKE '10.%'"),
                Rows("SELECT count(*) FROM installs WHERE referrer = 'crowd 49'")));
    }

    [Fact]
    public async Task Install_reports_of_the_earlier_layout_are_kept_and_it_can_still_be_read_as_it_was()
    {
        Directory.CreateDirectory(Options.DataFolder);
        var file = Path.Combine(Options.DataFolder, "service.db");
        // This table has no source column, which the other tests query, so the service must extend
        // it without losing the row below.
        Execute(file, "CREATE TABLE installs (id INTEGER PRIMARY KEY, package TEXT NOT NULL, referrer TEXT NOT NULL)");
        Execute(file, "INSERT INTO installs (package, referrer) VALUES ('vorlane', 'before')");

        using (var service = new GameService(Options))
        {
            await ReportInstallAsync(service, "198.51.100.7", "after");
        }

        // Names only the old columns, so whatever the service adds to the table must accept being
        // left out of an insert.
        Execute(file, "INSERT INTO installs (package, referrer) VALUES ('vorlane', 'by the earlier version')");
        Assert.Equal(3, Rows("SELECT count(*) FROM installs WHERE package = 'vorlane'"));
    }

    [Fact]
    public async Task The_log_of_writes_is_folded_into_the_database_while_writes_go_on()
    {
        // Each report adds some 20 KiB to the log, which is reused from its start only once it has been folded in whole: a
        // log that is never folded reaches 80 MB here. Folded, it stays near 6 MB, and reaches 30 when a busy machine holds the
        // folding back, so the bound lies between those.
        const int reports = 4000;
        await Parallel.ForAsync(0, reports, async (report, _) => await Send(Request.Score($"p{report % 300}", 1, report)));

        var log = new FileInfo(Path.Combine(Options.DataFolder, "service.db-wal"));
        // The multiplication comes before the shift: 4000 * 10 * 1024 is about 41 MB. The lower
        // bound of 1 shows that the writes do go through the log.
        Assert.InRange(log.Length, 1, reports * 10 << 10);
    }

    [Fact]
    public async Task A_damaged_database_is_put_aside_and_play_goes_on()
    {
        var rubbish = new string('x', 5000);
        // Must be written before the first request, which makes the service open its database. The
        // file must then be kept, contents unchanged, under a name with "damaged" in it, and be
        // reported as a single fault.
        WriteFile("service.db", rubbish);

        Assert.Equal(4, (await Send(Request.Score("ann", 4))).Score);

        Assert.Equal(rubbish, File.ReadAllText(Assert.Single(Directory.GetFiles(Options.DataFolder, "*damaged*"))));
        Assert.Single(Faults);
    }

    [Fact]
    public async Task A_score_that_cannot_be_stored_is_not_acknowledged_and_can_be_sent_again()
    {
        // A folder with the database's name keeps the file from being opened or created.
        var obstacle = Directory.CreateDirectory(Path.Combine(Options.DataFolder, "service.db"));
        Assert.True(await Send(Request.Score("ann", 4)) is { Status: 424, Result: false });

        obstacle.Delete();
        // Works without a restart, and the total is 4 rather than 8, so the refused attempt was
        // not counted.
        Assert.Equal(4, (await Send(Request.Score("ann", 4))).Score);
    }

    private static async Task ReportInstallAsync(GameService service, string network, string referrer)
    {
        // Escaping keeps an "&" or "=" in the referrer from ending the field.
        var form = new MemoryStream(Encoding.UTF8.GetBytes($"packagename=vorlane&referrer={Uri.EscapeDataString(referrer)}"));
        var path = "/" + GameService.InstallReportPath;
        // Client is the network that the limits count by, found in the source column.
        var request = new ServiceRequest("POST", "http://game.invalid", path, form) { Client = network };
        Assert.Equal(HttpStatusCode.OK, (await service.HandleAsync(request, CancellationToken.None)).Status);
    }

    private static void Execute(string file, string sql)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var database = new SqliteConnection($"Data Source={file};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
