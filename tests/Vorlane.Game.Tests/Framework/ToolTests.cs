/*
 * Checks the small static helpers for JSON text, dates and times, colours and reading fields by
 * name. Most are plain input and output pairs. The time stamp and field tests also create a
 * TestRun, the first for a clock with a fixed zone and the second for its error log.
 */
using System.Globalization;
using System.Text.Json;
using SkiaSharp;

namespace Vorlane.Game.Tests.Framework;

public sealed class ToolTests
{
    [Fact]
    public void JsonIsCompactAndValidWhateverItsTextsHold()
    {
        // Keys keep their insertion order, b before a, and accented letters and angle brackets are
        // written unescaped.
        var plain = new Dictionary<string, object> { ["b"] = -1, ["a"] = new object[] { true, "é<x>" } };
        Assert.Equal("""{"b":-1,"a":[true,"é<x>"]}""", Utilities.ConvertToJsonString(plain));

        const string awkward = "a \"b\" \\ \n\0";
        var map = new Dictionary<string, object> { [awkward] = awkward };
        var json = Utilities.ConvertToJsonString(map);
        Assert.Equal(awkward, JsonElement.Parse(json).GetProperty(awkward).GetString());
        // With addQuoteEscapes the result can stand between quotes as a JSON string; parsing that
        // string must give back the plain JSON.
        Assert.Equal(json, JsonElement.Parse($"\"{Utilities.ConvertToJsonString(map, addQuoteEscapes: true)}\"").GetString());
    }

    /// <summary>
    /// Month 13 does not throw but yields 31 days.
    /// </summary>
    [Theory]
    [InlineData(2, 2026, 28)]
    [InlineData(2, 2028, 29)]
    [InlineData(13, 2026, 31)]
    public void AMonthHasItsTrueLength(int month, int year, int days) => Assert.Equal(days, Utilities.DaysOfMonth(month, year));

    [Fact]
    public void TimeStampsAreUnixSecondsInAnyZoneAndReadBackAsLocalTime()
    {
        // 20:00 in a zone eight hours ahead is 12:00 UTC, so mixing up local time and UTC anywhere
        // would shift a result by eight hours.
        var local = new DateTime(2026, 6, 10, 20, 0, 0);
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null);
        using var game = new TestRun(clock: new VirtualClock(local, zone));

        Assert.Equal(game.Clock.GetUtcNow().ToUnixTimeSeconds(), TimeTool.GetUtcSecond());
        Assert.Equal(local, TimeTool.GetDatetimeFromUtcsecond(TimeTool.GetUtcSecond()));
    }

    /// <summary>
    /// 125 seconds are 2 × 60 + 5; 6000 are 100 × 60, and the minutes do not roll over into hours.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    public void ACountdownShowsWholeMinutesPastAnHour(int seconds, string shown) =>
        Assert.Equal(shown, TimeTool.FormatSecondToMMSS(seconds, "{0}:{1}"));

    [Theory]
    [InlineData("2026-03-01 23:59", "2026-03-02 00:01", false)]
    [InlineData("2026-03-01 00:00", "2026-03-01 23:59", true)]
    [InlineData("2025-03-01 12:00", "2026-03-01 12:00", false)]
    public void TheSameDayIsTheSameDateOfTheSameYear(string first, string second, bool isSameDay) =>
        Assert.Equal(isSameDay, TimeTool.IsSameDay(At(first), At(second)));

    /// <summary>
    /// In hundredths, 12.5 goes down to 12 and 33.5 up to 34, both to the even neighbour; 99.9
    /// becomes 100, and the alpha of 0.5 is replaced by 1.
    /// </summary>
    [Fact]
    public void ColoursAreRoundedWithHalvesToEvenAndMadeOpaque() =>
        Assert.Equal(new SKColorF(0.12f, 0.34f, 1, 1), ColorTool.GetColor(new SKColorF(0.125f, 0.335f, 0.999f, 0.5f)));

    [Fact]
    public void AMissingFieldIsNullAndAMistypedOneAlsoAnError()
    {
        using var game = new TestRun();
        // A value tuple has public fields Item1 and Item2, here a string and an int, and no Item3.
        var pair = ("chip", 2);
        Assert.Equal("chip", FieldTool.GetPublickField<string>(pair, "Item1"));
        Assert.Null(FieldTool.GetPublickField<string>(pair, "Item3"));
        // Has to come before the mistyped read, which does log an error.
        game.AssertNoUnexpectedErrors();

        Assert.Null(FieldTool.GetPublickField<string>(pair, "Item2"));
        game.AssertError("get instance : Item2 is error");
    }

    private static DateTime At(string local) => DateTime.Parse(local, CultureInfo.InvariantCulture);
}
