namespace Vorlane.Game.Data;

/// <summary>The jigsaw collection: the picture in progress with its chips, and the gallery of finished pictures.</summary>
public sealed partial class JigsawModel
{
    /// <summary>Stands for no picture, no chip or no level.</summary>
    public const int None = -1;

    private readonly IReadOnlyList<JigsawPictureTemplete> _lstPicture = DataManager.Inst.GetJigsawPictureTemplete();
    private readonly List<int> _curPictureProgress;
    private int _curPictureId;

    private JigsawModel()
    {
        _completePictureId = StoredValue.Positions(PrefsKey.JIGSAW_COMPLETE_PICTURE_ID, _lstPicture.Count);
        _openedPictureDetailId = StoredValue.Positions(PrefsKey.JIGSAW_OPENED_PICTURE_DETAIL_ID, _lstPicture.Count);
        _curPictureProgress = StoredValue.Positions(PrefsKey.JIGSAW_CUR_PICTURE_PROGRESS, GameDefine.JIGSAW_CHIP_COUNT);
        CurPictureStartLevel = StoredValue.Int(PrefsKey.JIGSAW_CUR_PICTURE_START_LEVEL, None);
        _curPictureId = StoredValue.Int(PrefsKey.JIGSAW_CUR_PICTURE_ID, None, max: _lstPicture.Count - 1);
        if (_completePictureId.Contains(_curPictureId))
        {
            StoredValue.Drop(PrefsKey.JIGSAW_CUR_PICTURE_ID);
            _curPictureId = None;
        }

        // Chips whose picture is lost go to a new one.
        if (_curPictureProgress.Count > 0)
        {
            GetCurPictureId();
        }
    }

    public static JigsawModel Inst => Run.Single(static () => new JigsawModel());

    /// <summary>The places of the chips collected for the current picture, in the order of collection.</summary>
    public IReadOnlyList<int> CurPictureProgress => _curPictureProgress;

    /// <summary>The highest level at the time the current picture was started.</summary>
    public int CurPictureStartLevel { get; private set; }

    private int MissingChips => GameDefine.JIGSAW_CHIP_COUNT - _curPictureProgress.Count;

    /// <summary>The picture in progress, which is started if need be; <see cref="None"/> when all are finished.</summary>
    public int GetCurPictureId()
    {
        if (_curPictureId == None && !IsCompleteAllPicture())
        {
            StartNextPicture();
            SaveData();
        }

        return _curPictureId;
    }

    /// <summary>The picture in progress or, once the collection is complete, the one finished last.</summary>
    public string GetCurPictureName()
    {
        if (_curPictureId == None && IsCompleteAllPicture())
        {
            return _lstPicture[_completePictureId[^1]].imgName;
        }

        if (_curPictureId == None)
        {
            Run.Log.Error($"Cur picture is not exite :{_curPictureId}");
            return _lstPicture[0].imgName;
        }

        return _lstPicture[_curPictureId].imgName;
    }

    /// <summary>Adds the chip of that place or, for <see cref="None"/>, of any place that is still empty.</summary>
    public void AddExp(int index)
    {
        if (MissingChips == 0 || _curPictureProgress.Contains(index) || GetCurPictureId() == None)
        {
            return;
        }

        _curPictureProgress.Add(index == None ? GetUnshowChip() : index);
        SaveData();
        Message.Send(MsgType.JIGSAW_INFO_UPDATA);
    }

    /// <summary>A random place that is still empty; <see cref="None"/> when the picture is full.</summary>
    public int GetUnshowChip() => MissingChips == 0
        ? None
        : Run.Random.Pick([.. Enumerable.Range(0, GameDefine.JIGSAW_CHIP_COUNT).Except(_curPictureProgress)]);

    /// <summary>Draws how many chips the next level holds.</summary>
    public int GetChipCnt()
    {
        var drawn = WeightedDraw.Pick(DataManager.Inst.GetJigsawCollectTemplete(), row => row.Weight, lowestDraw: 1);
        return Math.Min(drawn.Count, MissingChips);
    }

    public bool CanClaimReward() => _curPictureId != None && MissingChips == 0;

    /// <summary>Moves the full picture to the gallery and starts the next. The caller grants the coins.</summary>
    public void ClaimReward()
    {
        if (!CanClaimReward())
        {
            Run.Log.Error("Cur picture is completed");
            return;
        }

        _completePictureId.Add(_curPictureId);
        _curPictureProgress.Clear();
        _curPictureId = None;
        if (!IsCompleteAllPicture())
        {
            StartNextPicture();
        }

        SaveData();
        Message.Send(MsgType.JIGSAW_INFO_UPDATA);
    }

    /// <summary>Whether the very first chip has just been collected and not yet pointed out.</summary>
    public bool IsFirstChip() =>
        !IsCompleteOnePicture() && _curPictureProgress.Count == 1 && !PrefsX.GetBool(PrefsKey.JIGSAW_FIRST_GET_CHIP);

    /// <summary>Whether the very first picture has just been finished and not yet pointed out.</summary>
    public bool IsFirstCompletePicture() =>
        CompletePictureCount() == 1 && _curPictureProgress.Count == 0 && !PrefsX.GetBool(PrefsKey.JIGSAW_FIRST_COMPLETE_PICTURE);

    private void StartNextPicture()
    {
        _curPictureId = IsCompleteOnePicture()
            ? Run.Random.Pick([.. _lstPicture.Select(picture => picture.Id).Except(_completePictureId)])
            : 0;
        CurPictureStartLevel = GameModel.Inst.HighestLevelNumber;
    }

    private void SaveData()
    {
        Run.Prefs.SetInt(PrefsKey.JIGSAW_CUR_PICTURE_ID, _curPictureId);
        PrefsX.SetIntArray(PrefsKey.JIGSAW_CUR_PICTURE_PROGRESS, [.. _curPictureProgress]);
        PrefsX.SetIntArray(PrefsKey.JIGSAW_COMPLETE_PICTURE_ID, [.. _completePictureId]);
        Run.Prefs.SetInt(PrefsKey.JIGSAW_CUR_PICTURE_START_LEVEL, CurPictureStartLevel);
    }
}
