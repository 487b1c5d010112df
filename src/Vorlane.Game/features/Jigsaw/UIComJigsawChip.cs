namespace UI.Jigsaw;

/// <summary>A picture with a mask on each of its pieces.</summary>
public sealed partial class UIComJigsawChip
{
    /// <summary>Shows the picture in progress, with the masks of these chips taken off.</summary>
    public void ShowCurrentPicture(IEnumerable<int> uncovered)
    {
        gloadImg.Load(UiLibrary.UrlOf(UIPackageName.Jigsaw, JigsawModel.Inst.GetCurPictureName()));
        foreach (var chip in uncovered)
        {
            FieldTool.GetPublickField<Image>(this, $"imgMask{chip}")?.Visible = false;
        }
    }
}
