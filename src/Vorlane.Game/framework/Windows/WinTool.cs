/*
 * Ties each WindowId to its package name, content pane factory, window class and opening rules.
 * RegisterWindows builds the Table, whose constructor passes one WindowInfo after another to
 * WindowManager.Register. OpenWindow later hands an id to WindowManager.Open, which looks up that
 * WindowInfo and creates the window class from the values. Registration must therefore come first:
 * an id that is not registered opens nothing and logs a warning.
 */
using UI.Common;
using UI.Cookie;
using UI.Event;
using UI.Game;
using UI.Home;
using UI.Jigsaw;
using UI.Lobby;
using UI.Preload;
using UI.Tournament;

namespace Vorlane.Game.Framework;

/// <summary>The table of windows, and the way to open one.</summary>
public static class WinTool
{
    /// <summary>Binds every package and registers its windows. A second call does nothing.</summary>
    public static void RegisterWindows() => Run.Single(static () => new Table());

    /// <param name="values">The arguments of the window's constructor.</param>
    public static void OpenWindow(WindowId windowId, params object?[] values) => WindowManager.Open(windowId, values);

    /// <summary>
    /// Exists for its constructor, which does the whole registration; building the single instance
    /// is what runs it.
    /// </summary>
    private sealed class Table
    {
        /// <summary>
        /// The package whose windows are being registered. Package sets it, and Scene and Popup
        /// copy it into each WindowInfo.
        /// </summary>
        private string _package = "";

        public Table()
        {
            // A Package call must precede the windows that belong to it. A line moved below
            // another Package call takes that package's name and would look for its content there.
            Package(UIPackageName.Preload, PreloadBinder.BindAll);
            // CreateInstance is passed, not called: the content pane is built only when the
            // window's OnInit runs.
            Scene<PreloadWindow>(WindowId.Preload, UIPreloadFrame.CreateInstance);

            Package(UIPackageName.Common, CommonBinder.BindAll);
            Popup<CommonWindow>(WindowId.Common, UICommonFrame.CreateInstance);
            Popup<SettingWindow>(WindowId.Setting, UISettingFrame.CreateInstance);
            Popup<RateWindow>(WindowId.Rate, UIRateFrame.CreateInstance);
            Popup<DailyBonusWindow>(WindowId.DailyBonus, UIDailyBonusFrame.CreateInstance);
            Popup<LoadADWindow>(WindowId.LoadAD, UILoadAdFrame.CreateInstance);
            Popup<VideoRewardWindow>(WindowId.VideoReward, UIVideoRewardFrame.CreateInstance);
            Popup<ReminderWindow>(WindowId.Reminder, UIReminderFrame.CreateInstance);
            Popup<DailyGiftWindow>(WindowId.DailyGift, UIDailyGiftFrame.CreateInstance);
            Popup<NotificationGuideWindow>(WindowId.NotificationGuide, UINotificationGuideFrame.CreateInstance);
            Popup<PauseWindow>(WindowId.Pause, UIPauseFrame.CreateInstance);
            Popup<DialWindow>(WindowId.Dial, UIDialFrame.CreateInstance);
            Popup<UpdateWindow>(WindowId.Update, UIUpdateFrame.CreateInstance);
            // With multiOpen, WindowManager keeps this kind out of its opening, opened and closing
            // lists. Another Open is thus not refused but makes a further window, and IsOpened
            // stays false for this id.
            Popup<ScreenWindow>(WindowId.Screen, UIScreenFrame.CreateInstance, multiOpen: true);
            Popup<GuideWindow>(WindowId.Guide, UIGuideFrame.CreateInstance);
            Popup<UserInfoWindow>(WindowId.UserInfo, UIUserInfoFrame.CreateInstance);
            Popup<CheatWindow>(WindowId.Cheat, UICheatFrame.CreateInstance);
            Popup<CookieGuideWindow>(WindowId.CookieGuide, UICookieGuideFrame.CreateInstance);
            Popup<PolicyWindow>(WindowId.Policy, UIPolicyFrame.CreateInstance);

            Package(UIPackageName.Home, HomeBinder.BindAll);
            Scene<HomeWindow>(WindowId.Home, UIHomeFrame.CreateInstance);

            Package(UIPackageName.Game, GameBinder.BindAll);
            Scene<GameWindow>(WindowId.Game, UIGameFrame.CreateInstance);
            Popup<CompleteWindow>(WindowId.Complete, UICompleteFrame.CreateInstance);
            Popup<BonusWindow>(WindowId.Bonus, UIBonusFrame.CreateInstance);
            // A screen among popups of the same package: opening it closes the current screen,
            // such as Game, whereas opening Complete leaves that screen in place.
            Scene<DailyWindow>(WindowId.Daily, UIDailyFrame.CreateInstance);
            Popup<DailyCompleteWindow>(WindowId.DailyComplete, UIDailyCompleteFrame.CreateInstance);

            Package(UIPackageName.Lobby, LobbyBinder.BindAll);
            Scene<LobbyWindow>(WindowId.Lobby, UILobbyFrame.CreateInstance);

            Package(UIPackageName.Cookie, CookieBinder.BindAll);
            Popup<CookieWindow>(WindowId.Cookie, UICookieFrame.CreateInstance);

            Package(UIPackageName.Jigsaw, JigsawBinder.BindAll);
            Popup<JigsawCompleteWindow>(WindowId.JigsawComplete, UIJigsawCompleteFrame.CreateInstance);
            Popup<JigsawProgressWindow>(WindowId.JigsawProgress, UIJigsawProgressFrame.CreateInstance);
            Popup<JigsawDetailWindow>(WindowId.JigsawDetail, UIJigsawDetailFrame.CreateInstance);

            Package(UIPackageName.Tournament, TournamentBinder.BindAll);
            Popup<TournamentWindow>(WindowId.Tournament, UITournamentFrame.CreateInstance);
            Popup<TournamentGuideWindow>(WindowId.TournamentGuideFrame, UITournamentGuideFrame.CreateInstance);

            Package(UIPackageName.Event, EventBinder.BindAll);
            Popup<EventWindow>(WindowId.Event, UIEventFrame.CreateInstance);
        }

        private void Package(string name, Action bindAll)
        {
            _package = name;
            bindAll();
        }

        /// <summary>
        /// The window class serves twice: Open creates an instance of it, and the WindowExtend
        /// constructor finds its WindowInfo by it. A class registered under two ids would be found
        /// under only one of them.
        /// </summary>
        private void Scene<TWindow>(WindowId id, Func<Component> createSkin) where TWindow : WindowExtend =>
            WindowManager.Register(new WindowInfo(id, _package, createSkin, typeof(TWindow), isScene: true, multiOpen: false));

        /// <summary>
        /// Without multiOpen, opening a kind that is already open goes to that window's OnOpenAgain
        /// and creates no second one.
        /// </summary>
        private void Popup<TWindow>(WindowId id, Func<Component> createSkin, bool multiOpen = false) where TWindow : WindowExtend =>
            WindowManager.Register(new WindowInfo(id, _package, createSkin, typeof(TWindow), isScene: false, multiOpen));
    }
}
