namespace UI.Jigsaw;

/// <summary>A picture with a mask on each of its pieces.</summary>
public sealed partial class UIComJigsawChip
{
    /// <summary>
    /// Shows the picture in progress, with the masks of these chips taken off. Once every picture is finished, none is in
    /// progress, and the last one finished is shown whole.
    /// </summary>
    public void ShowCurrentPicture(IEnumerable<int> uncovered)
    {
        var model = JigsawModel.Inst;
        if (model.IsCompleteAllPicture()
            && model.GetCurTypeCompletedPictureTemplete(JigsawDetailWindow.PictureType).LastOrDefault() is { } last)
        {
            Show(last.imgName, Enumerable.Range(0, GameDefine.JIGSAW_CHIP_COUNT));
        }
        else
        {
            Show(model.GetCurPictureName(), uncovered);
        }
    }

    private void Show(string picture, IEnumerable<int> uncovered)
    {
        gloadImg.Load(UiLibrary.UrlOf(UIPackageName.Jigsaw, picture));
        foreach (var chip in uncovered)
        {
            FieldTool.GetPublickField<Image>(this, $"imgMask{chip}")?.Visible = false;
        }
    }
}
