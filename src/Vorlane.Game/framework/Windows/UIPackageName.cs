/*
 * UI package names that WinTool stores in the WindowInfo of each window it registers, from which
 * WindowExtend makes the window's WindowResource.
 */
namespace Vorlane.Game.Framework;

public static class UIPackageName
{
    public const string Preload = "Preload";
    public const string Home = "Home";
    public const string Game = "Game";
    public const string Common = "Common";
    public const string Lobby = "Lobby";
    public const string BackGround = "BackGround";
    public const string Cookie = "Cookie";
    public const string Jigsaw = "Jigsaw";
    public const string Tournament = "Tournament";
    public const string Event = "Event";
}
