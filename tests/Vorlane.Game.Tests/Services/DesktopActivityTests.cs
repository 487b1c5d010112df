/*
 * Checks which addresses HelperUtil opens or copies, as recorded by the run's FakeShell, and which
 * settings GameSettings.FindProblem objects to.
 */
namespace Vorlane.Game.Tests.Services;

public sealed class DesktopActivityTests
{
    [Fact]
    public void WithNoAddressesOnlyTheShippedPagesOpen()
    {
        using var game = new ServiceRun();
        Assert.Equal((LinkResult.NotSet, LinkResult.NotSet), (HelperUtil.RateUs(), HelperUtil.ShareGame()));
        HelperUtil.OpenPage(WebPage.Privacy);
        HelperUtil.OpenPage(WebPage.Terms);

        // The opened addresses are local files, so the pages are told apart by their content, in
        // the order they were opened.
        Assert.Collection(
            game.Shell.Opened.Select(page => File.ReadAllText(page.LocalPath)),
            page => Assert.Contains("<h1>Privacy Policy", page),
            page => Assert.Contains("<h1>Terms of Use", page));
    }

    [Fact]
    public void RatingOpensTheStoreAndSharingCopiesItsAddress()
    {
        const string store = "https://example.test/vorlane";
        using var game = new ServiceRun(new GameSettings { StoreUrl = store });
        Assert.Equal((LinkResult.Opened, LinkResult.Copied), (HelperUtil.RateUs(), HelperUtil.ShareGame()));
        // Single also shows that sharing opened nothing and only filled the clipboard.
        Assert.Equal((store, store), (game.Shell.Opened.Single().AbsoluteUri, game.Shell.Text));
    }

    /// <summary>
    /// Plain HTTP passes on loopback or outside production. The last row has neither server nor key
    /// and is still faulted only for its store address, so a key is needed only where a server is
    /// set.
    /// </summary>
    [Theory]
    [InlineData(true, "https://example.test", "key", "", null)]
    [InlineData(true, "http://localhost:5080", "key", "", null)]
    [InlineData(false, "http://example.test", "key", "", null)]
    [InlineData(true, "http://example.test", "key", "", "HTTPS or loopback")]
    [InlineData(true, "https://example.test", "", "", "signing key")]
    [InlineData(true, "", "", "file:///bin/sh", "store address")]
    public void UnsafeSettingsAreNamed(bool production, string server, string key, string store, string? problem)
    {
        // Both servers get the same address, so the production flag alone decides between the
        // second-last kinds of outcome.
        var settings = new GameSettings { ProductionServer = server, TestServer = server, SigningKey = key, StoreUrl = store };
        // Null is turned into text on both sides: the pattern ^$ matches an empty result, so an
        // unexpected problem fails the row.
        Assert.Matches(problem ?? "^$", (settings with { Production = production }).FindProblem() ?? "");
    }
}
