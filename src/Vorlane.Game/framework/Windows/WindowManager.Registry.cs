/*
 * Holds the registered kinds and the live windows, and answers questions about them. Register
 * fills the table of kinds, while Open, Show and Close change the lists of phases and the live
 * windows. All of it sits in one State taken from Run.Single.
 */
namespace Vorlane.Game.Framework;

public static partial class WindowManager
{
    private static State Current => Run.Single<State>();

    public static void Register(WindowInfo info)
    {
        // The first registration of an id stays; a later one is only logged.
        if (!Current._dicWindowInfo.TryAdd(info.windowId, info))
        {
            Run.Log.Warn($"@WindowManager registered {info.windowId}");
        }
    }

    public static WindowInfo? GetWindowInfo(WindowId windowId)
    {
        if (!Current._dicWindowInfo.TryGetValue(windowId, out var info))
        {
            Run.Log.Warn($"@WindowManager unregister {windowId}");
        }

        return info;
    }

    /// <summary>Whether the kind has finished opening and has not finished closing.</summary>
    public static bool IsOpened(WindowId windowId) => Current._lstOpenedWindow.Contains(windowId);

    public static bool IsOpening(WindowId windowId) => Current._lstOpeningWindow.Contains(windowId);

    public static bool IsClosing(WindowId windowId) => Current._lstClosingWindow.Contains(windowId);

    /// <summary>The kind that finished opening last, of those that are open.</summary>
    public static WindowId CurrentWindow() => Current._lstOpenedWindow.LastOrDefault();

    /// <summary>The screen that was closed last.</summary>
    public static WindowId GetLastScene() => Current._lastClosedScene;

    public static WindowExtend? GetWindow(string uuid) => Current._dicInstancedWindow.GetValueOrDefault(uuid);

    /// <summary>
    /// Of several open windows of a kind, this gives the one opened first, as the dictionary keeps
    /// insertion order.
    /// </summary>
    public static WindowExtend? GetWindow(WindowId windowId) =>
        Current._dicInstancedWindow.Values.FirstOrDefault(window => window.windowInfo.windowId == windowId);

    /// <summary>
    /// Throws if the class is not registered, so a WindowExtend can't be constructed before its
    /// registration.
    /// </summary>
    internal static WindowInfo GetWindowInfo(Type windowType) => Current._dicWindowInfo.Values.First(info => info.windowType == windowType);

    private sealed class State
    {
        public readonly Dictionary<WindowId, WindowInfo> _dicWindowInfo = [];
        public readonly OrderedDictionary<string, WindowExtend> _dicInstancedWindow = [];
        public readonly List<WindowId> _lstOpeningWindow = [];
        public readonly List<WindowId> _lstOpenedWindow = [];
        /// <summary>
        /// A closing kind remains in the opened list too, until onClosed removes it from both.
        /// </summary>
        public readonly List<WindowId> _lstClosingWindow = [];
        public WindowId _curWindowId;
        public WindowId _lastClosedScene;
    }
}
