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

        foreach (var point in new[] { label.LinkCenter("b"), new(20, 20), label.LinkCenter("a") })
        {
            bench.Drag((point.X, point.Y));
        }

        Assert.Equal(["b", "a"], links);
    }
}
