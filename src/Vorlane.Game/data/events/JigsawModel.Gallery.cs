namespace Vorlane.Game.Data;

public sealed partial class JigsawModel
{
    private readonly List<int> _completePictureId;
    private readonly List<int> _openedPictureDetailId;

    /// <summary>The finished pictures whose detail page the player has seen.</summary>
    public IReadOnlyList<int> OpenedPictureDetailId => _openedPictureDetailId;

    public int CompletePictureCount() => _completePictureId.Count;

    public bool IsCompleteOnePicture() => _completePictureId.Count > 0;

    public bool IsCompleteAllPicture() => _completePictureId.Count == _lstPicture.Count;

    /// <summary>How many pictures of that type there are, finished or not.</summary>
    public int GetCurTypeCnt(int type) => _lstPicture.Count(picture => picture.type == type);

    /// <summary>The finished pictures of that type, in the order of completion.</summary>
    public List<JigsawPictureTemplete> GetCurTypeCompletedPictureTemplete(int type) =>
        [.. _completePictureId.Select(id => _lstPicture[id]).Where(picture => picture.type == type)];

    /// <summary>Records that the detail page of the picture with that id has been seen.</summary>
    public void AddOpenPictureDetailId(int index)
    {
        if (!_openedPictureDetailId.Contains(index))
        {
            _openedPictureDetailId.Add(index);
            PrefsX.SetIntArray(PrefsKey.JIGSAW_OPENED_PICTURE_DETAIL_ID, [.. _openedPictureDetailId]);
            Message.Send(MsgType.JIGSAW_DETAIL_UPDATA);
        }
    }
}
