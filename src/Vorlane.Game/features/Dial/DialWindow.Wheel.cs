/*
 * Runs the wheel of the dial. StartRotate asks the model for the award first, since the extra time
 * that comes with it decides where the wheel stops, and then one tween feeds TurnTo with the angle
 * for each moment. When the tween ends, the award goes to ShowAward, which offers it for
 * collecting.
 */
namespace Vorlane.Game.Features;

public sealed partial class DialWindow
{
    private const float TurnDegrees = 360;
    private const float SlotDegrees = 45;

    /// <summary>The wheel stops this many degrees short of the drawn angle.</summary>
    private const float StopShort = 4;

    /// <summary>A peg between two slots pushes the pointer aside while it is within this many degrees.</summary>
    private const float PegReach = 11;

    private const float PointerSwing = -24;
    private const float RestingBlinkSeconds = 0.6f;
    private const float SpinningBlinkSeconds = 0.15f;

    private Alarm? _blinking;

    private void InitWheel()
    {
        foreach (var (slot, award) in DialModel.Inst.GetDialTempletes().Index())
        {
            _uiPanel.comDial.Part<Loader>($"gloadAward{slot}").Load(UiLibrary.UrlOf(UIPackageName.Common, award.SmalImg));
            _uiPanel.comDial.Part<Label>($"txtAwad{slot}").Text = award.ItemDes;
        }

        Blink(RestingBlinkSeconds);
    }

    private void StartRotate()
    {
        SoundTool.Inst.PlaySpinLotteryEffect();
        _isShowIntersitial = false;
        _uiPanel.btnDone.Visible = _uiPanel.txtThanks.Visible = false;
        Blink(SpinningBlinkSeconds);

        // Earlier spins leave the angle beyond a full turn, so 1084.6 becomes 4.6 and then 5.
        var start = MathF.Round(_uiPanel.comDial.Rotation % TurnDegrees);
        var atFullSpeed = start + DialSpin.SpeedUpDegrees;
        var extraSeconds = DialModel.Inst.OffsetErrorTime(atFullSpeed + StopShort, out var award, _claimTimes);
        if ((ItemType)award.AwardTypy == ItemType.COIN)
        {
            OwedCoins.Promise(award.Count);
        }

        var spin = new DialSpin(start, extraSeconds);
        // The tween only supplies elapsed seconds; DialSpin shapes the speed, so any ease but a
        // linear one would distort it.
        this.Tween(0, spin.Seconds, spin.Seconds, time => TurnTo(spin.AngleAt(time))).WithEase(Ease.Linear).OnComplete(() =>
        {
            Blink(RestingBlinkSeconds);
            ShowAward(award);
        });
    }

    private void TurnTo(float degrees)
    {
        _uiPanel.comDial.Rotation = degrees;
        // Pegs sit mid-slot, at 22.5 degrees. At 67.5 the distance is 0 and the pointer swings
        // fully; at 50 it is 17.5, beyond reach, and the pointer stays straight.
        var fromPeg = Math.Abs((degrees % SlotDegrees) - (SlotDegrees / 2));
        _uiPanel.imgPointer.Rotation = PointerSwing * Math.Max(0, 1 - (fromPeg / PegReach));
    }

    private void Blink(float seconds)
    {
        var lights = _uiPanel.comLights.ctrlColor;
        // Without this stop, the old alarm would go on toggling the lights beside the new one.
        _blinking?.Stop();
        _blinking = this.Every(seconds, () => lights.Select(!lights.IsOn));
    }
}
