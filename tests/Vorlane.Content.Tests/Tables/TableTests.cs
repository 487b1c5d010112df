/*
 * Checks the pipe-separated text tables for well-formed cells and for agreement with the pictures,
 * the JSON data and each other. In each table the first line names the columns, the second
 * declares their types and the rows follow. Read turns the rows into dictionaries from column name
 * to text, in file order, and Number parses a cell where a test needs its value. Some rules go by
 * row position and not by Id, so moving a row can break them.
 */
using System.Globalization;
using System.Text.Json;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Vorlane.Content.Tests.Tables;

/// <summary>The rules that the hand-written tables must keep for the screens that read them.</summary>
public class TableTests
{
    [Fact]
    public void Every_cell_has_the_type_that_its_header_declares()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Resources, "Templete"), "*.txt");

        // A table added or removed has to be counted here.
        Assert.Equal(9, files.Length);
        Assert.All(files, file =>
        {
            var lines = File.ReadAllLines(file);
            // Builds one pattern for the whole line: the types int and bool give
            // ^-?\d+\|(True|False)$. Any other type asks for text that is not empty.
            var cells = lines[1].Split('|')
                .Select(type => type switch { "int" => @"-?\d+", "bool" => "(True|False)", _ => "[^|]+" });
            // The pattern spans the line, so a missing or extra cell fails too, as does a blank
            // line.
            Assert.All(lines[2..], line => Assert.Matches($"^{string.Join(@"\|", cells)}$", line));
        });
    }

    [Fact]
    public void No_popup_can_swallow_a_tutorial()
    {
        var rows = Read("SystemUnlockTemplete");
        // Looks rows up by their position in the table, counted from 0.
        int[] LevelsAt(params int[] positions) => [.. positions.Select(position => Number(rows[position], "unlockLevel"))];
        var (gift, cookie, jigsaw, tournament, daily, rating, reminders) = (0, 1, 2, 3, 4, 5, 8);
        // Level 1 has no row of its own among these and is added by hand.
        int[] tutorials = [1, .. LevelsAt(9, 10, 11, 12, 13)];

        // With the cookie fixed at level 6, the last check below asks for the jigsaw at level 9 or
        // later.
        Assert.Equal([6, 8], LevelsAt(cookie, daily));
        // Together with the later check that the tournament follows the last tutorial, this keeps
        // the tutorials at level 29 or lower.
        Assert.InRange(LevelsAt(tournament)[0], 1, 30);
        // Two of these on one level would compete for the screen, so the levels must all differ.
        Assert.Distinct([.. tutorials, .. LevelsAt(gift, cookie, jigsaw, tournament, rating, reminders)]);

        // These two follow the calendar, so once unlocked they can open on any level.
        Assert.True(LevelsAt(gift, tournament).Min() > tutorials.Max());

        // The jigsaw is introduced only after the day's two cookies, which take three levels.
        Assert.True(LevelsAt(jigsaw)[0] >= LevelsAt(cookie)[0] + 3);
    }

    [Fact]
    public void Each_tutorial_text_ends_with_its_highlight()
    {
        var rows = Read("GuideTemplete");

        // The bubble starts a new line at every occurrence of the highlight.
        Assert.Equal(12, rows.Count);
        Assert.All(rows, row =>
        {
            // "Tap the coin" split at "coin" gives "Tap the " and an empty piece. Exactly one
            // piece after the first, and that empty, proves that the highlight occurs once and
            // stands at the end.
            Assert.Equal("", Assert.Single(row["sDes"].Split(row["sHighLightText"])[1..]));
            Assert.Matches("^#[0-9a-f]{6}$", row["sHighLightColor"]);
        });
    }

    [Fact]
    public void The_dial_offers_coins_and_all_three_sales_and_starts_generously()
    {
        var rows = Read("DialTemplete");
        // Type 1 awards coins. The largest count comes first, which the check on Ids 7 and 2
        // relies on.
        var coins = rows.Where(row => row["AwardTypy"] == "1").OrderByDescending(row => Number(row, "Count")).ToList();
        // Except compares the dictionaries by reference, so it removes exactly the row objects
        // picked above.
        var sales = rows.Except(coins).ToList();

        Assert.Equal(8, rows.Count);
        Assert.All(rows, row => Assert.True(Number(row, "WeightAndroid") > 0));
        Assert.Equal(["7", "2"], coins.Take(2).Select(row => row["Id"]));
        Assert.All(coins, row => Assert.Equal((row["Count"], $"{row["Count"]} coins"), (row["ItemDes"], row["Des"])));
        // One row for each of the three types, which leaves five of the eight rows for coins.
        Assert.Equal(["2", "3", "4"], sales.Select(row => row["AwardTypy"]).Order());
        // The leading space makes the number match whole: a row of 30 minutes is not satisfied by
        // "130 minutes".
        Assert.All(sales, row => Assert.Contains($" {row["HalfTime"]} minutes", row["Des"]));
    }

    [Fact]
    public void Fortunes_fit_the_slip_in_two_lines_and_colours_parse()
    {
        // Repeats are dropped first, so the minimum of 100 counts different texts.
        var fortunes = Read("CookieFortuneTemplete").Select(row => row["sFortune"]).Distinct().ToList();
        var colours = Read("CookieColorTemplete").Select(row => row["sColor"]).Distinct().ToList();

        Assert.InRange(fortunes.Count, 100, int.MaxValue);
        // One {0} with 1 to 34 characters on either side, and no other brace.
        Assert.All(fortunes, fortune => Assert.Matches(@"^[^{}]{1,34}\{0\}[^{}]{1,34}$", fortune));
        Assert.Equal(24, colours.Count);
        Assert.All(colours, colour => Assert.Matches("^#[0-9a-f]{6}$", colour));
    }

    [Fact]
    public void Jigsaw_pictures_are_numbered_by_position_and_all_in_the_gallery()
    {
        var rows = Read("JigsawPictureTemplete");

        // Ids run from 0 to 11 in file order, so an Id is also the row's position.
        Assert.Equal(Enumerable.Range(0, 12), rows.Select(row => Number(row, "Id")));
        Assert.All(rows, row => Assert.Equal("0", row["type"]));
        Assert.Distinct(rows.Select(row => row["imgName"]));
    }

    [Theory]
    [InlineData("DialTemplete", "SmalImg", "Common")]
    [InlineData("DialTemplete", "LargeImg", "Common")]
    [InlineData("JigsawPictureTemplete", "imgName", "Jigsaw")]
    public void Every_picture_that_a_table_names_is_in_its_package(string table, string column, string package)
    {
        var pictures = Directory.GetFiles(Path.Combine(Repository.Resources, "UI", package, "pictures"));

        // Names are compared without extension and with exact case. A failure lists the pictures
        // that are missing.
        Assert.Empty(Read(table).Select(row => row[column]).Except(pictures.Select(Path.GetFileNameWithoutExtension)));
    }

    [Fact]
    public void The_two_copies_of_the_bonus_awards_agree()
    {
        var json = File.ReadAllText(Path.Combine(Repository.Resources, "Data", "BonusCfg.json"));

        // Cells are compared as numbers and rows in order, so both copies need the same column
        // names and the same sequence.
        Assert.Equal(
            Read("BonusTemplete").Select(row => row.Keys.ToDictionary(column => column, column => Number(row, column))),
            JsonSerializer.Deserialize<List<Dictionary<string, int>>>(json)!);
    }

    private static List<Row> Read(string table)
    {
        // Zip stops at the shorter line, so a row that lacks a cell loses that column and fails
        // only when a test asks for it. Two columns of the same name throw.
        var lines = File.ReadAllLines(Path.Combine(Repository.Resources, "Templete", $"{table}.txt"));
        return [.. lines[2..].Select(line => lines[0].Split('|').Zip(line.Split('|')).ToDictionary())];
    }

    private static int Number(Row row, string column) => int.Parse(row[column], CultureInfo.InvariantCulture);
}
