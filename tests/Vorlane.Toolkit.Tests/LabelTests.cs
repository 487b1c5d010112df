/*
 * Checks how text is fitted into a label, which font each character comes from, and which clicks
 * report a link. Layout and links are tested through a Label on a Workbench, while the font
 * theories call Letter.Parse and look at the glyphs it picks. Where the outcome depends on the
 * fonts installed, MachineHas finds out what to expect.
 */
using SkiaSharp;
using Vorlane.Engine;

namespace Vorlane.Toolkit.Tests;

public class LabelTests
{
    [Theory]
    [InlineData("", "Fits", false, false)]
    [InlineData("", "Somewhat too long a line", true, false)]
    [InlineData("wrap='true'", "Somewhat too long a line", false, false)]
    [InlineData("wrap='true'", "Unbreakablewordsarebrokenanyway and go on and on and on", true, false)]
    [InlineData("overflow='cut'", "Somewhat too long a line", false, true)]
    [InlineData("markup='true'", "[color=#ff0000]Fits[/color]", false, false)]
    [InlineData("", "[color=#ff0000]Plain[/color] [color=#ff0000]brackets[/color] are letters", true, true)]
    public void ATextNeverOutgrowsItsBox(string attributes, string text, bool isShrunk, bool isCut)
    {
        using var bench = new Workbench();
        var label = bench.Show($"<label name='label' size='360,120' font-size='48' {attributes} />").Part<Label>("label");

        label.Text = text;

        // Shrinking comes first and cutting only when that is not enough, except with
        // overflow='cut', which keeps the size. The last row has no markup, so its tags count as
        // letters and make the text too long even when shrunk; with markup only "Fits" is
        // measured.
        Assert.Equal((isShrunk, isCut), (label.ShownFontSize < 48, label.IsCut));
        Assert.True(label.TextSize is { X: <= 360, Y: <= 120 });
    }

    [Fact]
    public void OnlyAClickOnALinkReportsIt()
    {
        using var bench = new Workbench();
        var label = bench.Show("<label name='label' size='900,200' markup='true' text='Read [url=a]this[/url] and\\n[url=b]that[/url]' />")
            .Part<Label>("label");
        var links = new List<string>();
        label.OnLinkClick = links.Add;

        // The middle point lies on plain text and must add nothing, so two links come from three
        // clicks, in the order of the clicks.
        foreach (var point in new[] { label.LinkCenter("b"), new(20, 20), label.LinkCenter("a") })
        {
            bench.Drag((point.X, point.Y));
        }

        Assert.Equal(["b", "a"], links);
    }

    [Theory]
    [InlineData("Şükrü Yılmaz İğdır")]
    [InlineData("Łucja Żółć-Wąs Ńś")]
    [InlineData("Jiří Dvořák Ůě")]
    [InlineData("Ελένη Παπαδάκη ΐΰ")]
    [InlineData("Дмитрий Ёлкин Ђђ")]
    [InlineData("山田さくら カタカナ")]
    public void NamesInLatinGreekCyrillicAndJapaneseAreDrawnWithTheShippedFonts(string name)
    {
        using var bench = new Workbench();

        var letters = Letter.Parse(name, TextStyle.Default);

        // Glyph 0 is what a font draws for a character it lacks, so a known family name alone
        // would not prove that the letter is there.
        Assert.All(letters, letter => Assert.True(
            letter.Glyph is { Id: > 0, Face.FamilyName: "Fredoka" or "Rounded Mplus 1c" }, $"U+{letter.CodePoint:X4}"));
    }

    [Theory]
    [InlineData(0xAC00)] // Hangul
    [InlineData(0x0E01)] // Thai
    [InlineData(0x1F600)] // an emoji
    [InlineData(0x0378)] // unassigned, so in no font
    public void OtherLettersComeFromTheMachinesFontsAndABoxOnlyWhereNoneHasThem(int codePoint)
    {
        using var bench = new Workbench();

        var glyph = Assert.Single(Letter.Parse(char.ConvertFromUtf32(codePoint), TextStyle.Default)).Glyph;

        // The expectation cannot be fixed, as machines differ in their fonts. Without a font that
        // has the character, glyph 0 of the game's own font is used.
        if (MachineHas(codePoint))
        {
            Assert.True(glyph is { Id: > 0, Face: not null }, glyph.Face?.FamilyName);
        }
        else
        {
            Assert.Equal(("Fredoka", 0), (glyph.Face?.FamilyName, glyph.Id));
        }
    }

    [Fact]
    public void TextInTheGameFontsOwnLettersLoadsNoOtherFont()
    {
        using var bench = new Workbench();
        var label = bench.Show("<label name='label' size='900,240' />").Part<Label>("label");

        // Without the wider font on disk, any reach for it fails the layout.
        File.Delete(Run.Resources.PathOf("Fonts/MPLUSRounded1c-Black.ttf"));
        label.Text = "Complete your current level\nto enter the leaderboard! Zoë…";

        // Painting forces the layout, which is when a font would be loaded. The ë and the … take
        // the text beyond plain ASCII.
        Assert.Null(Record.Exception(() => bench.Paint()));
        Assert.False(label.IsCut);
    }

    [Fact]
    public void CharactersThatShowNothingTakeNoRoomAndPaintNothing()
    {
        using var bench = new Workbench();
        var label = bench.Show("<label name='label' size='900,120' align='left' color='#000000' />").Part<Label>("label");
        var pictures = new List<byte[]>();

        // The second text is the first with zero-width characters, a variation selector and a
        // direction mark put in.
        foreach (var text in new[] { "Anna 🦊", "A\u200Bn\u200Dn\uFE0Fa\u2060 \u200F🦊" })
        {
            label.Text = text;
            bench.Paint();
            // Bytes returns a copy, so the next paint does not overwrite the first picture.
            pictures.Add(bench.Screen.Bytes);
        }

        Assert.Equal(pictures[0], pictures[1]);
    }

    private static bool MachineHas(int codePoint)
    {
        // A manager of its own, whose faces no other test shares.
        using var manager = SKFontManager.CreateDefault();
        // Goes through the families and their styles until one face has the character. The inner
        // Any has to run to its end inside the lambda, because the styles are disposed when it
        // returns.
        return manager.FontFamilies.Any(family =>
        {
            using var styles = manager.GetFontStyles(family);
            return Enumerable.Range(0, styles.Count).Any(index =>
            {
                using var face = styles.CreateTypeface(index);
                using var font = new SKFont(face);
                return font.ContainsGlyph(codePoint);
            });
        });
    }
}
