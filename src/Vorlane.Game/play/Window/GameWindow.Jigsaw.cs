/*
 * Keeps the jigsaw button in step with the jigsaw model. A collected chip is credited to the model
 * at once and then flown to the button, which counts only the chips that have landed. Model
 * updates may claim the shared slot and leave a first-time note; ShowJigsawProgress then paints
 * the count and the ring, and holds the note and the completion window back until no chip is in
 * flight.
 */
using UI.Game;

namespace Vorlane.Game.Play;

// A chip is the player's from the moment it is uncovered. Only the button waits for it to land.
public sealed partial class GameWindow
{
    private const float ChipSwell = 1.2f;
    private const float ChipSeconds = 1;
    private const float RingSeconds = 1;

    private int _chipsInFlight;
    private string? _jigsawNote;

    private void OnJigsawInfoUpdata()
    {
        var jigsaw = JigsawModel.Inst;
        if (OffersCookieOrJigsaw && CookieModel.Inst.IsCompleted() && !jigsaw.IsCompleteAllPicture() && !_isTournamentState)
        {
            _uiPanel.ctrlEvent.Select(CTRL_EVENT.JIGSAW);
        }

        if (jigsaw.IsFirstChip())
        {
            PrefsX.SetBool(PrefsKey.JIGSAW_FIRST_GET_CHIP, true);
            _jigsawNote = GameText.JIGSAW_FIRST_GET_CHIP;
        }
        else if (jigsaw.IsFirstCompletePicture())
        {
            PrefsX.SetBool(PrefsKey.JIGSAW_FIRST_COMPLETE_PICTURE, true);
            _jigsawNote = GameText.JIGSAW_FIRST_COMPLETE_PICTURE;
        }

        ShowJigsawProgress();
    }

    private void ShowJigsawProgress()
    {
        var button = _uiPanel.btnJigsaw;
        var ring = button.comPro.imgMask;
        // With 5 chips in the picture and 2 still flying, the button shows 3. The floor covers a
        // picture that holds fewer chips than are flying: 1 held and 2 in flight gives 0, not -1.
        var landed = Math.Max(0, JigsawModel.Inst.CurPictureProgress.Count - _chipsInFlight);
        button.txtPro.Text = $"{landed}/{GameDefine.JIGSAW_CHIP_COUNT}";
        // An unfinished sweep is stopped first, or two tweens would write the same fill. The new
        // one starts from wherever the ring stands.
        ring.StopTweens();
        ring.Tween(ring.FillAmount, (float)landed / GameDefine.JIGSAW_CHIP_COUNT, RingSeconds, share => ring.FillAmount = share);
        if (_chipsInFlight > 0)
        {
            return;
        }

        if (_jigsawNote is not null)
        {
            (button.txtDes.Text, _jigsawNote) = (_jigsawNote, null);
            button.CTRLSTATE.Select(true);
        }

        if (JigsawModel.Inst.CanClaimReward() && WindowManager.GetWindow(WindowId.JigsawComplete) is null)
        {
            WinTool.OpenWindow(WindowId.JigsawComplete);
        }
    }

    private void OnJigsawProgressClick()
    {
        _uiPanel.btnJigsaw.CTRLSTATE.Select(false);
        LogEvent(AnalyticKey.LEVEL_JIGSAW_CLICK);
        WinTool.OpenWindow(WindowId.Event);
    }

    private void OnCollectChipItem(object? payload)
    {
        if (payload is not UILetterRender cell)
        {
            return;
        }

        // Counted before AddExp, so that a progress update during that call already leaves this
        // chip out.
        _chipsInFlight++;
        JigsawModel.Inst.AddExp(JigsawModel.None);
        var chip = Add(UIComFlyChip.CreateInstance());
        (chip.Size, chip.Position) = (cell.ItemSize, cell.StageCenter);
        chip.ScaleTo(ChipSwell, ChipSeconds).WithEase(Ease.ElasticOut);
        var button = _uiPanel.btnJigsaw;
        // The delay equals the length of the swell: the chip grows for one second and travels
        // during the next.
        chip.MoveTo(button.holder.StageCenter, ChipSeconds).WithDelay(ChipSeconds).WithEase(Ease.QuadInOut).OnComplete(() =>
        {
            chip.Dispose();
            _chipsInFlight--;
            button.aniLand.Play();
            ShowJigsawProgress();
        });
    }
}
