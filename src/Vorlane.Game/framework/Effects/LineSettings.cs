namespace Vorlane.Game.Framework;

/// <summary>The look that a template gives a line.</summary>
/// <param name="Thickness">Half the line's width.</param>
/// <param name="Color">A colour of the theme.</param>
/// <param name="LineRoundness">The triangles in each rounded end and corner.</param>
/// <param name="CubicSpline">Whether the line curves through its points.</param>
/// <param name="CubicSplinePoints">The points of the curved line.</param>
public sealed record LineSettings(
    float Thickness = 12, string Color = "white", int LineRoundness = 8, bool CubicSpline = false, int CubicSplinePoints = 0);
