/*
 * Folds a transform list into one matrix, from left to right. Read cuts the text at the closing
 * brackets and has Step turn each name and its numbers into a matrix; a null from Step becomes an
 * error about the whole attribute. A missing or empty list gives the identity.
 */
namespace Vorlane.Toolkit.Svg;

/// <summary>Turns a list such as <c>translate(4 2) rotate(30)</c> into a matrix.</summary>
internal static class SvgTransform
{
    public static SKMatrix Read(SvgElement element, string name)
    {
        var matrix = SKMatrix.Identity;
        var steps = element.Text(name)?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var step in steps ?? [])
        {
            // The list "scale(2), rotate(30)" comes as "scale(2" and ", rotate(30"; trimming the
            // name drops that comma.
            var next = step.Split('(') is [var kind, var list] ? Step(kind.Trim(',', ' '), element.ParseNumbers(list)) : null;
            // The later step acts on the points first: under translate(10 0) scale(2), x = 3
            // becomes 6 and then 16.
            matrix = matrix.PreConcat(next ?? throw element.BadValue(name));
        }

        return matrix;
    }

    /// <summary>
    /// The count of numbers picks the case, and a wrong count gives null. SVG lists a matrix by
    /// columns but SKMatrix takes rows, hence a, c, e before b, d, f.
    /// </summary>
    private static SKMatrix? Step(string kind, float[] numbers) => (kind, numbers) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("skewX", [var degrees]) => SKMatrix.CreateSkew(Slope(degrees), 0),
        ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, Slope(degrees)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => null,
    };

    private static float Slope(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
}
