/*
 * Launches a new game at each of three levels and pictures the map's first page and then its
 * levels.
 */
namespace Vorlane.Screens;

/// <summary>Both pages of the level map, early and late in the game.</summary>
internal sealed class MapAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        ShootAt(camera, level: 3, "map-start");
        ShootAt(camera, level: 150, "map");
        ShootAt(camera, level: 1900, "map-late");
    }

    private static void ShootAt(Camera camera, int level, string name)
    {
        using var game = camera.Launch(level);
        game.TapWhenReady("btnLobby");
        game.Wait(seconds: 0.5f);
        camera.Snap(game, name);
        // `groPlay` only serves to find the place: the tap goes to the widget that holds it.
        game.Tap(game.Find("groPlay").Parent!);
        game.Wait(seconds: 0.5f);
        camera.Snap(game, name + "-levels");
    }
}
