/*
 * Climbs from the running program's folder to the nearest one that holds Vorlane.slnx, and finds
 * the resources folder from there.
 */
namespace Vorlane;

/// <summary>Finds the checkout from any program that was built in it.</summary>
internal static class Repository
{
    /// <summary>
    /// Must stay above Resources, because static initialisers run in textual order.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Resources { get; } = Path.Combine(Root, "resources");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Vorlane.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This program runs only inside the repository.");
        }

        return folder.FullName;
    }
}
