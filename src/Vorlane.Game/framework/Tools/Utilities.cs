using System.Security.Cryptography;
using System.Text;

namespace Vorlane.Game.Framework;

/// <summary>Small helpers for preferences, arrays, the calendar, signatures and JSON.</summary>
public static partial class Utilities
{
    public static bool GetBoolInPrefs(string key) => PrefsX.GetBool(key);

    public static void SetBoolInPrefs(string key, bool value) => PrefsX.SetBool(key, value);

    public static void AddForPrefs(string key, int value) =>
        Run.Prefs.SetInt(key, int.CreateSaturating((long)Run.Prefs.GetInt(key) + value));

    public static int[] IntArray(int count, int defineValue) => [.. Enumerable.Repeat(defineValue, count)];

    /// <summary>The length of the month in that year; 31 for a number that is no month.</summary>
    public static int DaysOfMonth(int month, int year) => month is >= 1 and <= 12 ? DateTime.DaysInMonth(year, month) : 31;

    /// <summary>The MD5 of the text in ASCII, where any other character counts as "?", in lowercase hexadecimal.</summary>
    public static string CalculateMD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
