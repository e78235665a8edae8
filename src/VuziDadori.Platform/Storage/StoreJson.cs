using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace VuziDadori.Platform.Storage;

/// <summary>The store's file format: one flat JSON object of strings.</summary>
static class StoreJson
{
    // The default encoder would escape every "+" of a Base64 text.
    static readonly JsonWriterOptions Options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(Dictionary<string, string> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <summary>Null when the bytes are anything but a flat object of strings.</summary>
    public static Dictionary<string, string>? Read(byte[] bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        try
        {
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
            Dictionary<string, string> values = [];
            foreach (var property in json.RootElement.EnumerateObject())
                values[property.Name] = property.Value.GetString() ?? throw new JsonException("A value is null.");
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
