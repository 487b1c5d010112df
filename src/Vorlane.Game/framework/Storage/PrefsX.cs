/*
 * Keeps booleans as the integers 1 and 0, and arrays as texts, in Run.Prefs. An array setter puts
 * an ArrayType byte in front and encodes it in Base64; the matching getter decodes that, checks
 * type and lengths, and rebuilds the elements. A missing key gives an empty array without a log
 * entry, so a caller can't tell it from a damaged one by the result.
 */
using System.Buffers.Binary;
using System.Buffers.Text;

namespace Vorlane.Game.Framework;

/// <summary>Booleans and arrays in the preference store. A damaged array is logged and reads as empty.</summary>
public static class PrefsX
{
    private const char Separator = '|';
    /// <summary>
    /// The Base64 length of a header that holds the type byte alone, as for an empty array: one
    /// byte becomes four characters, "Aw==".
    /// </summary>
    private const int ShortestHeader = 4;

    /// <summary>The first byte of a stored array.</summary>
    public enum ArrayType : byte
    {
        /// <summary>
        /// These numbers are written into stored arrays, so changing one makes arrays already saved
        /// under it unreadable.
        /// </summary>
        Float = 0,
        Int32 = 1,
        Bool = 2,
        String = 3,
        Vector2 = 4,
        Vector3 = 5,
        Quaternion = 6,
        Color = 7,
    }

    /// <summary>
    /// Only a stored 1 reads as true; a 2, for instance, reads as false.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => Run.Prefs.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static bool SetBool(string name, bool value)
    {
        Run.Prefs.SetInt(name, value ? 1 : 0);
        return true;
    }

    /// <summary>Stores Base64 of the type byte and the little-endian elements.</summary>
    public static bool SetIntArray(string key, IReadOnlyList<int> intArray)
    {
        var bytes = new byte[1 + (intArray.Count * sizeof(int))];
        bytes[0] = (byte)ArrayType.Int32;
        for (var i = 0; i < intArray.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + (i * sizeof(int))), intArray[i]);
        }

        Run.Prefs.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    public static int[] GetIntArray(string key)
    {
        if (!Run.Prefs.HasKey(key))
        {
            return [];
        }

        // Text that is not Base64 decodes to no bytes and fails the pattern for want of a type
        // byte. A stored string array ends here too, because its "|" is no Base64 character.
        if (Decode(Run.Prefs.GetString(key)) is not [var type, .. var elements] || elements.Length % sizeof(int) != 0)
        {
            return Corrupt<int>(key);
        }

        return type == (byte)ArrayType.Int32
            ? [.. elements.Chunk(sizeof(int)).Select(static element => BinaryPrimitives.ReadInt32LittleEndian(element))]
            : Unreadable<int>($"{key} is not a {ArrayType.Int32} array");
    }

    /// <summary>Stores Base64 of the type byte and each element's length, then "|" and the elements joined.</summary>
    /// <returns>False, with nothing stored, if an element is null or too long.</returns>
    public static bool SetStringArray(string key, IReadOnlyList<string?> stringArray)
    {
        var header = new List<byte> { (byte)ArrayType.String };
        foreach (var element in stringArray)
        {
            // The pattern fails for null as well as for excess length, so the cast to a byte below
            // loses nothing.
            if (element is not { Length: <= byte.MaxValue })
            {
                Run.Log.Error(element is null
                    ? "Can't save null entries in the string array when setting " + key
                    : "Strings cannot be longer than 255 characters when setting " + key);
                return false;
            }

            header.Add((byte)element.Length);
        }

        Run.Prefs.SetString(key, Convert.ToBase64String([.. header]) + Separator + string.Concat(stringArray));
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!Run.Prefs.HasKey(key))
        {
            return [];
        }

        var text = Run.Prefs.GetString(key);
        // Base64 has no "|", so the first one ends the header even if an element contains another.
        // The elements "ab" and "c|d" are stored as "AwID|abc|d": separator 4, lengths 2 and 3,
        // elements at 5 and 7.
        var separator = text.IndexOf(Separator);
        if (separator < ShortestHeader || Decode(text[..separator]) is not [var type, .. var lengths])
        {
            return Corrupt<string>(key);
        }

        if (type != (byte)ArrayType.String)
        {
            return Unreadable<string>(key + " is not a string array");
        }

        var elements = new string[lengths.Length];
        var position = separator + 1;
        for (var i = 0; i < elements.Length; position += lengths[i++])
        {
            // Substring would throw on a text that has been cut short.
            if (position + lengths[i] > text.Length)
            {
                return Corrupt<string>(key);
            }

            elements[i] = text.Substring(position, lengths[i]);
        }

        return elements;
    }

    private static byte[] Decode(string base64) => Base64.IsValid(base64) ? Convert.FromBase64String(base64) : [];

    private static T[] Corrupt<T>(string key) => Unreadable<T>("Corrupt preference file for " + key);

    private static T[] Unreadable<T>(string message)
    {
        Run.Log.Error(message);
        return [];
    }
}
