/*
 * Draws the log on the stage for Log, which builds the overlay with AddToStage and hands Show a
 * copy of its messages when there is news and the panel is open. Show keeps that copy in
 * _collected, Filter narrows it to _listed, and the list's callbacks then read _listed by row
 * index. _listed therefore has to be replaced before ItemCount is set.
 */
using Vorlane.Game.Framework.Util;

namespace UI.Console;

/// <summary>The console's overlay: its switch, and the panel with the filters and the list of messages.</summary>
public sealed partial class UIComConsole
{
    private IReadOnlyList<LogInfo> _collected = [];
    private LogInfo[] _listed = [];

    public bool IsOpen => ctrlOpen.IsOn;

    public static UIComConsole AddToStage()
    {
        ConsoleBinder.BindAll();
        var overlay = CreateInstance();
        overlay.Size = Stage.Current.Size;
        overlay.SortingOrder = int.MaxValue;
        return Stage.Current.Add(overlay);
    }

    public void Show(IReadOnlyList<LogInfo> messages, bool scrollToEnd)
    {
        _collected = messages;
        Filter();
        if (scrollToEnd && _listed.Length > 0)
        {
            listMessages.ScrollTo(_listed.Length - 1);
        }
    }

    protected override void ConstructFromResource()
    {
        btnShowLog.OnClick = () => ctrlOpen.Select(!IsOpen);
        foreach (var filter in (UIbtnFilter[])[btnInfo, btnWarn, btnError, btnException])
        {
            filter.IsSelected = true;
            filter.OnClick = () =>
            {
                filter.IsSelected = !filter.IsSelected;
                Filter();
            };
        }

        listMessages.ItemHeight = index => HeightOf(_listed[index]);
        listMessages.ItemRenderer = (index, item) => Fill((UIComMessage)item, _listed[index]);
    }

    private static void Fill(UIComMessage row, LogInfo message)
    {
        row.txtMessage.Text = message.logString;
        row.ctrlKind.Select(message.logType);
    }

    private void Filter()
    {
        // A kind without a button of its own gets null from FilterOf and stays listed, since no
        // click could bring it back.
        _listed = [.. _collected.Where(message => FilterOf(message.logType)?.IsSelected ?? true)];
        listMessages.ItemCount = _listed.Length;
    }

    private UIbtnFilter? FilterOf(LogType kind) => kind switch
    {
        LogType.Log => btnInfo,
        LogType.Warning => btnWarn,
        LogType.Error => btnError,
        LogType.Exception => btnException,
        _ => null,
    };

    /// <summary>
    /// Fills a spare row just as a real one is filled, then adds the text's top margin twice: a
    /// text 20 high that starts at 4 makes a row of 28.
    /// </summary>
    private float HeightOf(LogInfo message)
    {
        if (message.height == 0)
        {
            Fill(comRuler, message);
            message.height = comRuler.txtMessage.TextSize.Y + (2 * comRuler.txtMessage.TopLeft.Y);
        }

        return message.height;
    }
}
