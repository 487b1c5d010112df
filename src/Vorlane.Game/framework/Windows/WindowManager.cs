using System.Reflection;

namespace Vorlane.Game.Framework;

/// <summary>
/// Opens and closes windows. A kind is open at most once unless it is marked otherwise, and at most one screen is open.
/// A refusal is a warning in the log.
/// </summary>
public static partial class WindowManager
{
    /// <returns>The id of the open window, or "" if none was opened.</returns>
    public static string Open(WindowId windowId, params object?[] values)
    {
        if (GetWindowInfo(windowId) is not { } info)
        {
            return "";
        }

        if (info.isScene)
        {
            Close(Current._curWindowId);
            Current._curWindowId = windowId;
        }

        LogScreenEvent(AnalyticKey.SCREEN_ENTER, windowId);
        if (RefusesMidway("open", windowId))
        {
            return "";
        }

        if (IsOpened(windowId))
        {
            var open = GetWindow(windowId)!;
            if (!open.OnOpenAgain(values))
            {
                Run.Log.Warn($"@WindowManager window has added into stage {windowId}");
            }

            return open.uuid;
        }

        var window = (WindowExtend)Activator.CreateInstance(info.windowType, BindingFlags.DoNotWrapExceptions | BindingFlags.OptionalParamBinding, null, values, null)!;
        Show(window);
        return window.uuid;
    }

    /// <summary>Closes every window of a kind.</summary>
    public static void Close(WindowId windowId) => CloseAll(id => id == windowId);

    public static void CloseAllWindowWithout(WindowId windowId) => CloseAll(id => id != windowId);

    /// <summary>Starts the hide, then sends <see cref="MsgType.WINDOW_CLOSE"/>: a window that animates is still there then.</summary>
    public static void Close(string uuid)
    {
        if (GetWindow(uuid) is not { windowInfo: var info } window)
        {
            return;
        }

        LogScreenEvent(AnalyticKey.SCREEN_QUIT, info.windowId);
        if (RefusesMidway("close", info.windowId))
        {
            return;
        }

        if (info.isScene)
        {
            Current._lastClosedScene = info.windowId;
        }
        else
        {
            SoundTool.Instance?.PlaypopupHideEffect();
        }

        if (!info.multiOpen)
        {
            Current._lstClosingWindow.Add(info.windowId);
        }

        window.Hide();
        Message.Send(MsgType.WINDOW_CLOSE, info.windowId);
    }

    private static void Show(WindowExtend window)
    {
        var (state, info) = (Current, window.windowInfo);
        state._dicInstancedWindow.Add(window.uuid, window);
        if (!info.isScene)
        {
            SoundTool.Instance?.PlaypopupShowEffect();
        }

        if (!info.multiOpen)
        {
            state._lstOpeningWindow.Add(info.windowId);
            window.onOpened += () =>
            {
                state._lstOpeningWindow.Remove(info.windowId);
                state._lstOpenedWindow.Add(info.windowId);
            };
        }

        window.onClosed += () =>
        {
            state._lstOpeningWindow.Remove(info.windowId);
            state._lstOpenedWindow.Remove(info.windowId);
            state._lstClosingWindow.Remove(info.windowId);
            state._dicInstancedWindow.Remove(window.uuid);
        };

        try
        {
            window.Show();
        }
        catch
        {
            // Left half built, it could never be closed, and a modal one would lock the game.
            window.HideImmediately();
            Message.Send(MsgType.WINDOW_CLOSE, info.windowId);
            throw;
        }
    }

    private static void CloseAll(Func<WindowId, bool> matches)
    {
        foreach (var window in Current._dicInstancedWindow.Values.Where(window => matches(window.windowInfo.windowId)).ToList())
        {
            Close(window.uuid);
        }
    }

    private static bool RefusesMidway(string verb, WindowId windowId)
    {
        var phase = IsOpening(windowId) ? "opening" : IsClosing(windowId) ? "closing" : null;
        if (phase is not null)
        {
            Run.Log.Warn($"@WindowManager can't {verb} {phase} window {windowId}");
        }

        return phase is not null;
    }

    private static void LogScreenEvent(string name, WindowId windowId) =>
        AnalyticManager.Inst.LogEvent(name, AnalyticKey.KEY_SCREEN, windowId.ToString());
}
