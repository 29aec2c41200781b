using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace PetClinic.Platform.Storage;

/// <summary>JSON for plain records whose field names are the keys: tables, and the bodies of web requests.</summary>
public static class Json
{
    /// <summary>Reads UTF-8 text. A missing key leaves its field as it is; enums may be numbers or names.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> text) => RecordFormat.Plain.Read<T>(text);

    /// <inheritdoc cref="Read{T}(ReadOnlySpan{byte})"/>
    public static T Read<T>(string text) => Read<T>(Encoding.UTF8.GetBytes(text));

    /// <summary>Reads text from outside, which may be anything.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "")!;
            return true;
        }
        catch (Exception error) when (RecordFormat.IsFault(error))
        {
            value = default;
            return false;
        }
    }

    /// <summary>
    /// Works out on a background thread how values of these types are read and written, and compiles the code for it, so
    /// that the first read of one does not stall a frame. The first read of a table of a few rows took thirty milliseconds
    /// on the main thread, nearly all of it in that work.
    /// </summary>
    public static Task Prepare(params Type[] types) => WarmUpThread.Start("Preparing tables", () => RecordFormat.Plain.Prepare(types));

    /// <summary>Compact text with the fields in the order of their declaration.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, RecordFormat.Plain.Compact);
}
