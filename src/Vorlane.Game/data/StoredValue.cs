namespace Vorlane.Game.Data;

/// <summary>Reads preferences that have a range. A value outside it is logged and dropped, so it counts as absent.</summary>
internal static class StoredValue
{
    public static int Int(string key, int defaultValue = 0, int min = 0, int max = int.MaxValue)
    {
        var value = Run.Prefs.GetInt(key, defaultValue);
        if (value == defaultValue || (value >= min && value <= max))
        {
            return value;
        }

        Drop(key);
        return defaultValue;
    }

    /// <summary>The stored array; empty when there is none.</summary>
    public static int[] IntArray(string key, Func<int[], bool> isValid)
    {
        var values = PrefsX.GetIntArray(key);
        if (values.Length == 0 || isValid(values))
        {
            return values;
        }

        Drop(key);
        return [];
    }

    /// <summary>A list of different positions, each below <paramref name="count"/>.</summary>
    public static List<int> Positions(string key, int count) =>
        [.. IntArray(key, all => all.All(value => value >= 0 && value < count) && all.Distinct().Count() == all.Length)];

    public static void Drop(string key)
    {
        Run.Log.Error($"The preference \"{key}\" holds a value that makes no sense, which is ignored.");
        Run.Prefs.DeleteKey(key);
    }
}
