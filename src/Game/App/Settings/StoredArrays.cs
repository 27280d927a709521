using System.Buffers.Binary;

namespace Kestrova.Game.App;

/// <summary>
/// Arrays kept as one text of the store: Base64 of a type byte and the elements, numbers little-endian.
/// A text that does not decode to the expected array is logged and counts as absent.
/// </summary>
public static class StoredArrays
{
    const byte IntegerType = 1;
    const byte BooleanType = 2;

    /// <summary>A boolean array's bits follow its type byte and its count.</summary>
    const int BitsOffset = 1 + sizeof(int);

    public static void SetBools(string key, IReadOnlyList<bool> values)
    {
        byte[] bytes = new byte[BitsOffset + ((values.Count + 7) / 8)];
        bytes[0] = BooleanType;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Count);
        for (int i = 0; i < values.Count; i++)
        {
            bytes[BitsOffset + (i / 8)] |= (byte)(values[i] ? 1 << (i % 8) : 0);
        }

        Device.Store.SetString(key, Convert.ToBase64String(bytes));
    }

    public static void SetInts(string key, IReadOnlyList<int> values)
    {
        byte[] bytes = new byte[1 + (values.Count * sizeof(int))];
        bytes[0] = IntegerType;
        for (int i = 0; i < values.Count; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + (i * sizeof(int))), values[i]);
        }

        Device.Store.SetString(key, Convert.ToBase64String(bytes));
    }

    /// <summary>Always gives <paramref name="size"/> elements. Bits beyond the stored bytes read as false.</summary>
    public static bool[] GetBools(string key, bool fallback, int size)
    {
        byte[]? bytes = Read(key, BooleanType, "boolean", HasSize);
        return [.. Enumerable.Range(0, size).Select(i => bytes is null ? fallback : Bit(bytes, i))];

        bool HasSize(byte[] stored) => stored.Length >= BitsOffset && IntAt(stored, 1) == size;
    }

    /// <summary>Always gives <paramref name="size"/> elements.</summary>
    public static int[] GetInts(string key, int fallback, int size)
    {
        byte[]? bytes = Read(key, IntegerType, "Int32", stored => stored.Length == 1 + (size * sizeof(int)));
        return [.. Enumerable.Range(0, size).Select(i => bytes is null ? fallback : IntAt(bytes, 1 + (i * sizeof(int))))];
    }

    static int IntAt(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    static bool Bit(byte[] bytes, int index) => ((bytes.ElementAtOrDefault(BitsOffset + (index / 8)) >> (index % 8)) & 1) == 1;

    static byte[]? Read(string key, byte type, string typeName, Func<byte[], bool> hasSize)
    {
        if (!Device.Store.HasKey(key))
        {
            return null;
        }

        string text = Device.Store.GetString(key);
        byte[] buffer = new byte[text.Length];
        byte[] bytes = Convert.TryFromBase64String(text, buffer, out int length) ? buffer[..length] : [];
        bool hasType = bytes.Length > 0 && bytes[0] == type;
        if (hasType && hasSize(bytes))
        {
            return bytes;
        }

        Log.Error(hasType || bytes.Length == 0 ? $"Corrupt preference file for {key}" : $"{key} is not a {typeName} array");
        return null;
    }
}
