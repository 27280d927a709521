/*
 * Turns settings into indented JSON bytes and back, holding no state between calls. Write puts
 * each setting in the section of the one type it has set, and Read rebuilds the type from the
 * section name. Both sides must agree on the three sections: Read rejects text that lacks one, so
 * Write emits even the empty ones.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kestrova.Platform.Storage;

/// <summary>The settings as JSON, sorted by key within a section per type: <c>{ "int": {…}, "float": {…}, "text": {…} }</c>.</summary>
static class SettingsFormat
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, Setting>> settings)
    {
        // Ordinal order makes the same settings give the same bytes, whatever order the dictionary
        // yields.
        var sorted = settings.OrderBy(pair => pair.Key, StringComparer.Ordinal).ToList();
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        WriteSection("int", setting => setting.Int.HasValue);
        WriteSection("float", setting => setting.Float.HasValue);
        WriteSection("text", setting => setting.Text is not null);
        json.WriteEndObject();
        // The writer buffers, so without this the stream would lack the end of the JSON when it is
        // copied.
        json.Flush();
        return bytes.ToArray();

        void WriteSection(string name, Func<Setting, bool> belongs)
        {
            json.WriteStartObject(name);
            foreach (var (key, setting) in sorted.Where(pair => belongs(pair.Value)))
            {
                WriteValue(json, key, setting);
            }

            json.WriteEndObject();
        }
    }

    /// <exception cref="InvalidDataException">The text is not a whole settings file.</exception>
    public static Dictionary<string, Setting> Read(string text)
    {
        var settings = new Dictionary<string, Setting>();
        try
        {
            using var document = JsonDocument.Parse(text);
            ReadSection(document, "int", value => new(Int: value.GetInt32()));
            // Going through text accepts both forms WriteValue produces: the number 0.5 and the
            // string "NaN".
            ReadSection(document, "float", value => new(Float: float.Parse(value.ToString(), CultureInfo.InvariantCulture)));
            ReadSection(document, "text", value => new(Text: value.GetString() ?? ""));
            return settings;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            // SettingsFile catches this one type to set the file aside and try the spare copy.
            throw new InvalidDataException("It is not a whole settings file.", e);
        }

        void ReadSection(JsonDocument document, string name, Func<JsonElement, Setting> read)
        {
            foreach (JsonProperty property in document.RootElement.GetProperty(name).EnumerateObject())
            {
                // A key found twice keeps its last value, so "text" wins over "int".
                settings[property.Name] = read(property.Value);
            }
        }
    }

    static void WriteValue(Utf8JsonWriter json, string key, Setting setting)
    {
        if (setting.Int is int whole)
        {
            json.WriteNumber(key, whole);
        }
        else if (setting.Float is float number && float.IsFinite(number))
        {
            json.WriteNumber(key, number);
        }
        else
        {
            json.WriteString(key, setting.ToString()); // Also NaN and the infinities, for which JSON has no number.
        }
    }
}
