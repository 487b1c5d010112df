namespace Vorlane.Screens;

/// <summary>Brings some windows into their main states and takes a picture of each. Every album in this project is rendered.</summary>
internal interface IAlbum
{
    void Shoot(Camera camera);
}
