/*
 * Answers the game's phone requests with desktop means. Page and sharing calls turn a setting into
 * a checked address, pass it to the shell, and translate its yes or no into a LinkResult. The
 * device id comes from a file, with a field in front of it.
 */
namespace Vorlane.LocalServices;

/// <summary>The activity on a desktop: permissions are granted, nothing vibrates, and sharing means the clipboard.</summary>
internal sealed class DesktopActivity(GameSettings settings, IDesktopShell shell) : IActivity
{
    private const string DeviceIdFile = "device-id.txt";
    private const string DeviceIdFormat = "N";

    private string? _deviceId;

    public LinkResult ShareGame() => WebAddress.Parse(settings.StoreUrl) is { } store
        ? shell.SetClipboard(store.AbsoluteUri) ? LinkResult.Copied : LinkResult.Failed
        : LinkResult.NotSet;

    public LinkResult RateUs() => OpenPage(WebPage.Store);

    public LinkResult OpenPage(WebPage page) => AddressOf(page) is { } address
        ? shell.OpenAddress(address) ? LinkResult.Opened : LinkResult.Failed
        : LinkResult.NotSet;

    /// <summary>
    /// Looks in the field, then in the file, and only then makes an id; later calls stop at the
    /// field.
    /// </summary>
    public string GetUUID() => _deviceId ??= Run.Files.Load(DeviceIdFile, ParseDeviceId) ?? CreateDeviceId();

    public bool HaveNotificatoinLimits() => true;

    public bool HaveWritePermission() => true;

    public void RequestWritePermission()
    {
    }

    public void Vibrate(int milliseconds)
    {
    }

    public void ScanFile(string path)
    {
    }

    /// <summary>
    /// Whatever form Guid.Parse accepts, such as one with hyphens, comes back as 32 bare digits.
    /// </summary>
    private static string ParseDeviceId(string text) => Guid.Parse(text).ToString(DeviceIdFormat);

    private static string CreateDeviceId()
    {
        // Not from the run's seeded source: two players must differ even if their seeds do not.
        var id = Guid.NewGuid().ToString(DeviceIdFormat);
        Run.Files.TrySave(DeviceIdFile, id);
        return id;
    }

    /// <summary>
    /// The builder escapes characters such as "#" in the folder's path, which in an address would
    /// start a fragment.
    /// </summary>
    private static Uri ShippedPage(string name) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(Run.Resources.PathOf($"Pages/{name}.html")) }.Uri;

    /// <summary>
    /// Only the store can give null, and so NotSet; the other two fall back to a shipped page.
    /// </summary>
    private Uri? AddressOf(WebPage page) => page switch
    {
        WebPage.Privacy => WebAddress.Parse(settings.PrivacyUrl) ?? ShippedPage("privacy"),
        WebPage.Terms => WebAddress.Parse(settings.TermsUrl) ?? ShippedPage("terms"),
        _ => WebAddress.Parse(settings.StoreUrl),
    };
}
