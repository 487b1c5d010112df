/*
 * Switches one window between a list of all pictures and the page of a single finished one.
 * ShowAll and ShowDetail set up the two states, and the close button reads the current state to
 * decide whether to go back or to close. The finished pictures are read once, when the window is
 * built, and the list position, the arrows and the opening index all refer to that list.
 */
using UI.Jigsaw;

namespace Vorlane.Game.Features;

/// <summary>The gallery of finished pictures, each with a page of its own.</summary>
public sealed class JigsawDetailWindow : WindowExtend<UIJigsawDetailFrame>
{
    /// <summary>The gallery shows the pictures of this type.</summary>
    internal const int PictureType = 0;

    private readonly int _autoOpenIndex;
    private readonly int _total = JigsawModel.Inst.GetCurTypeCnt(PictureType);
    private readonly List<JigsawPictureTemplete> _finished = JigsawModel.Inst.GetCurTypeCompletedPictureTemplete(PictureType);
    private int _curSelectItemIndex;

    /// <param name="autoOpenIndex">The finished picture whose page is shown at once.</param>
    public JigsawDetailWindow(int autoOpenIndex = JigsawModel.None)
    {
        _autoOpenIndex = autoOpenIndex;
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    public enum CTRL_SHOW_STATE { All, Detail }

    private bool ShowsDetail => _uiPanel.ctrlShowState.Is(CTRL_SHOW_STATE.Detail);

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.JIGSAW_GALLERY;
        _uiPanel.txtDesTitle.Text = GameText.JIGSAW_DETAIL_DO_YOU_KNOW;
        _uiPanel.barPro.Value = ProgressBar.Max * _finished.Count / _total;
        _uiPanel.txtPro.Text = $"{_finished.Count}/{_total}";
        _uiPanel.lstItem.ItemRenderer = RenderItem;
        // No bounds are checked on a tap; ShowDetail hides an arrow that has no finished picture
        // on its side.
        _uiPanel.btnLeft.OnClick = () => ShowDetail(_curSelectItemIndex - 1);
        _uiPanel.btnRight.OnClick = () => ShowDetail(_curSelectItemIndex + 1);
        _uiPanel.comBaseAlert.btnClose.OnClick = OnCloseClick;
        // The list is set up even when a page opens at once, so that closing the page has
        // something to return to.
        ShowAll();
        if (IsFinished(_autoOpenIndex))
        {
            ShowDetail(_autoOpenIndex);
        }
    }

    /// <summary>
    /// Also turns down the default opening index and the neighbours beyond either end.
    /// </summary>
    private bool IsFinished(int index) => index >= 0 && index < _finished.Count;

    /// <summary>
    /// The list has a place for each picture in the total, so with 3 finished of 12 the indexes 3
    /// to 11 arrive here with no picture and get no click handler.
    /// </summary>
    private void RenderItem(int index, Component item)
    {
        ((UIComJigsawItem)item).Show(_finished.ElementAtOrDefault(index));
        item.OnClick = IsFinished(index) ? () => OnItemClick(index) : null;
    }

    private void OnItemClick(int index)
    {
        AnalyticManager.Inst.LogEvent(AnalyticKey.JIGSAW_GALLERY_UNLOCK_ITEM_CLICK);
        ShowDetail(index);
    }

    private void OnCloseClick()
    {
        if (ShowsDetail)
        {
            ShowAll();
        }
        else
        {
            Close();
        }
    }

    private void ShowAll()
    {
        _uiPanel.ctrlShowState.Select(CTRL_SHOW_STATE.All);
        // A tap on the background leads back only from a page, so the handler that ShowDetail set
        // is removed.
        _uiPanel.imgBg.OnClick = null;
        _uiPanel.lstItem.ItemCount = _total;
    }

    /// <summary>
    /// The index must be that of a finished picture, or the lookup throws; callers check it or use
    /// places and arrows that exist only for finished ones.
    /// </summary>
    private void ShowDetail(int index)
    {
        _curSelectItemIndex = index;
        var picture = _finished[index];
        _uiPanel.ctrlShowState.Select(CTRL_SHOW_STATE.Detail);
        _uiPanel.imgBg.OnClick = ShowAll;
        _uiPanel.btnLeft.Visible = IsFinished(index - 1);
        _uiPanel.btnRight.Visible = IsFinished(index + 1);
        _uiPanel.gloadImg.Load(UiLibrary.UrlOf(UIPackageName.Jigsaw, picture.imgName));
        _uiPanel.txtName.Text = picture.itemName;
        // The text holds line breaks as a backslash followed by an n, which would otherwise be
        // shown as those two characters.
        ShowDescription(picture.des.Replace("\\n", "\n", StringComparison.Ordinal));
        _uiPanel.aniTurn.Play();
        JigsawModel.Inst.AddOpenPictureDetailId(picture.Id);
    }

    private void ShowDescription(string text) =>
        _uiPanel.lstContent.ShowText(((UIComJigsawInfo)_uiPanel.lstContent.ItemAt(0)!).txtDes, text);
}
