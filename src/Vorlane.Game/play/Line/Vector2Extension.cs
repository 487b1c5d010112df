namespace Vorlane.Game.Play;

public static class Vector2Extension
{
    private const float ShortestLength = 1e-5f;

    /// <summary>The vector turned from the x axis towards the y axis.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The vector at length 1; zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() > ShortestLength ? Vector2.Normalize(v) : Vector2.Zero;
}
