/*
 * Fills the settings popup and connects each control as it does so. Both BindSwitch overloads end
 * in the same click handler: music and sound hand over their state and a setter of SoundTool,
 * while notification and vibration name a preference that is read and written for them. The links
 * and the rate and share buttons go through Links, which reports a failure to the player.
 */
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The four switches, each stored as it is flipped, and the links that lead out of the game.</summary>
public sealed class SettingWindow() : PopupWindow<UISettingFrame>(FitScreen.Center)
{
    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.comBaseAlert.txtTitle.Text = GameText.SETTING_TITLE;
        _uiPanel.comBaseAlert.btnClose.OnClick = Close;
        _uiPanel.txtVersion.Text = GameText.SETTING_VERSION + GameSettings.Current.Version;

        var sound = SoundTool.Inst;
        // Only a volume of exactly 1 shows as on; any other value shows the switch as off.
        BindSwitch(_uiPanel.btnMusic, GameText.SETTING_MUSIC, AnalyticKey.MUSIC_OFF, sound.MusicVolume == 1, sound.BGMOn);
        BindSwitch(_uiPanel.btnSound, GameText.SETTING_SOUND, AnalyticKey.SOUND_OFF, sound.SoundVolume == 1, sound.EffectOn);
        BindSwitch(
            _uiPanel.btnNotification, GameText.SETTING_NOTIFICATION, AnalyticKey.NOTIFICATION_OFF, PrefsKey.SETTING_NOTIFICATION);
        BindSwitch(_uiPanel.btnViration, GameText.SETTING_VIBRATION, AnalyticKey.VIBRATION_OFF, PrefsKey.SETTING_VIBRATE);

        (_uiPanel.btnRate.Title, _uiPanel.btnRate.OnClick) = (GameText.SETTING_RATE, Links.Rate);
        (_uiPanel.btnShare.Title, _uiPanel.btnShare.OnClick) = (GameText.SETTING_SHARE, Links.Share);
        BindLink(_uiPanel.txtTeam, GameText.SETTING_TEAM, WebPage.Terms);
        BindLink(_uiPanel.txtPrivacy, GameText.SETTING_PRIVACY, WebPage.Privacy);
    }

    private static void BindLink(Label link, string text, WebPage page) =>
        (link.Text, link.OnClick) = (text, () => Links.Open(page));

    /// <summary>
    /// The preference is read once, while the window is being built, and written at each flip.
    /// </summary>
    private static void BindSwitch(UIbtnSettingSwitch button, string title, string offEvent, string prefsKey) =>
        BindSwitch(button, title, offEvent, Utilities.GetBoolInPrefs(prefsKey), isOn => Utilities.SetBoolInPrefs(prefsKey, isOn));

    /// <summary>
    /// The handler captures the isOn parameter, which thereby becomes the switch's state while the
    /// window is open; the stored value is not read again.
    /// </summary>
    private static void BindSwitch(UIbtnSettingSwitch button, string title, string offEvent, bool isOn, Action<bool> store)
    {
        button.Title = title;
        button.ctrlStatus.Select(isOn);
        button.loadSwitch.OnClick = () =>
        {
            isOn = !isOn;
            button.ctrlStatus.Select(isOn);
            store(isOn);
            // Starting from on, the first tap stores false and logs the event, the second stores
            // true and logs nothing.
            if (!isOn)
            {
                AnalyticManager.Inst.LogEvent(offEvent);
            }
        };
    }
}
