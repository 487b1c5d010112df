using Vorlane.Toolkit;

namespace Vorlane.Game.Tests.Framework;

/// <summary>Every shipped UI file against the pictures that it and the code name.</summary>
public sealed class PackageTests : TestRun
{
    private static readonly string Folder = Path.Combine(Repository.Resources, "UI");

    public static TheoryData<string> Packages => [.. Directory.GetDirectories(Folder).Select(Path.GetFileName).OfType<string>()];

    /// <summary>Building a component fails on a picture or component that it names and that is missing.</summary>
    [Theory]
    [MemberData(nameof(Packages))]
    public void EveryComponentBuilds(string package)
    {
        var files = Directory.GetFiles(Path.Combine(Folder, package), "*.xml", SearchOption.AllDirectories);
        Assert.All(files, file => UiLibrary.Current.Create(UiLibrary.UrlOf(package, Path.GetFileNameWithoutExtension(file))).Dispose());
    }

    [Fact]
    public void EveryPictureThatCodeNamesIsShipped()
    {
        string[] named =
        [
            .. Enumerable.Range(1, RankinglistItem.AvatarCount).Select(avatar => $"ui://Common/img_head_{avatar}"),
            "ui://Preload/app_icon",
        ];

        Assert.All(named, url => Assert.True(UiLibrary.Current.FindPicture(url) is not null, url));
    }
}
