namespace UI.Jigsaw;

/// <summary>A place in the gallery.</summary>
public sealed partial class UIComJigsawItem
{
    public enum State { Locked, New, Viewed }

    /// <param name="picture">Null for a place that is still locked.</param>
    public void Show(JigsawPictureTemplete? picture)
    {
        gloadImg.Load(picture is null ? "" : UiLibrary.UrlOf(UIPackageName.Jigsaw, picture.imgName));
        txtName.Text = picture?.itemName ?? "";
        txtNew.Text = GameText.COMMON_NEW;
        HasFeedback = picture is not null;
        ctrlState.Select(picture switch
        {
            null => State.Locked,
            _ when JigsawModel.Inst.OpenedPictureDetailId.Contains(picture.Id) => State.Viewed,
            _ => State.New,
        });
    }
}
