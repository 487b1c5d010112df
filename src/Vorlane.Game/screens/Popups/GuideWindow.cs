/*
 * Shows one row of the guide table as a bubble and closes at a tap. The id given to the
 * constructor selects both the text and how far the bubble is moved from its place in the layout.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>A tutorial's bubble. A tap on it sends <see cref="MsgType.GUIDE_CLOSE"/>; taps beside it reach the screen below.</summary>
public sealed class GuideWindow : WindowExtend<UIGuideFrame>
{
    private const float CalendarShift = -200;
    private const float BelowGridShift = 380;
    private const float TournamentShift = 400;

    private readonly GuideRow _id;

    public GuideWindow(GuideRow id)
    {
        _id = id;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        var data = DataManager.Inst.GetGuideTemplete()[(int)_id];
        // Replace throws on an empty search text, so a row without a highlight is shown as it is.
        // Otherwise each occurrence is coloured and begins a new line.
        _uiPanel.txtDes.Text = data.sHighLightText.Length == 0
            ? data.sDes
            : data.sDes.Replace(data.sHighLightText, $"\n[color={data.sHighLightColor}]{data.sHighLightText}[/color]", StringComparison.Ordinal);
        _uiPanel.btnOK.Title = GameText.COMMON_GOT_IT;
        _uiPanel.ctrlButton.Select(data.iButton == 1);
        // Added to the Y of the layout, so a negative shift moves the bubble up.
        _uiPanel.groupContent.Y += _id switch
        {
            GuideRow.DailyCalendar => CalendarShift,
            GuideRow.CoinWord or GuideRow.DailyLevel => BelowGridShift,
            GuideRow.HomeTournament => TournamentShift,
            _ => 0,
        };
        _uiPanel.OnClick = OnPanelClick;
    }

    private void OnPanelClick()
    {
        Message.Send(MsgType.GUIDE_CLOSE);
        Close();
    }
}
