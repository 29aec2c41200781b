using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PetClinic.Platform.Storage;

/// <summary>Records as JSON: public fields and automatic properties by name, enums as numbers, kinds by "$type".</summary>
/// <remarks>Reading is lenient for the sake of hand-written files: comments, trailing commas and enum names are taken.</remarks>
internal sealed class RecordFormat
{
    // Working out a type's contract is slow and its result never changes, so runs in one process share it.
    private static readonly ConcurrentDictionary<string, RecordFormat> formats = new();

    private static readonly MethodInfo prepareWrite = typeof(RecordFormat).GetMethod(nameof(WriteEntry))!;
    private static readonly MethodInfo prepareRead = typeof(RecordFormat).GetMethod(nameof(ReadEntry))!;

    private readonly Type[] kinds;

    private RecordFormat(Type[] kinds)
    {
        this.kinds = kinds;
        Compact = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowTrailingCommas = true,
            AllowOutOfOrderMetadataProperties = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ChooseMembers, ListKinds } },
        };
        Indented = new JsonSerializerOptions(Compact) { WriteIndented = true };
        Reading = new JsonSerializerOptions(Compact) { Converters = { new JsonStringEnumConverter() } };
    }

    public static RecordFormat Plain { get; } = new([]);

    public JsonSerializerOptions Compact { get; }

    private JsonSerializerOptions Indented { get; }

    private JsonSerializerOptions Reading { get; }

    public static RecordFormat For(IReadOnlyCollection<Type> kinds) =>
        formats.GetOrAdd(string.Join(',', kinds.Select(kind => kind.FullName).Order()), _ => new RecordFormat([.. kinds]));

    /// <summary>Whether an exception means that a text or a value does not fit the format.</summary>
    public static bool IsFault(Exception error) => error is JsonException or NotSupportedException;

    public T Read<T>(ReadOnlySpan<byte> text)
    {
        var byteOrderMark = "\uFEFF"u8;
        return JsonSerializer.Deserialize<T>(text.StartsWith(byteOrderMark) ? text[byteOrderMark.Length..] : text, Reading)
            ?? throw new JsonException("The value is null.");
    }

    public T ReadEntry<T>(byte[] text, string key) =>
        Read<Dictionary<string, JsonElement>>(text).TryGetValue(key, out var entry)
            ? entry.Deserialize<T>(Reading) ?? throw new JsonException("The value is null.")
            : throw new JsonException($"There is no entry \"{key}\".");

    public byte[] WriteEntry<T>(string key, T value) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, T> { [key] = value }, Indented);

    /// <summary>
    /// Writes and reads a fresh value of each of these types and of every kind, so that their contracts are worked out and
    /// the code that the serializer makes for them is compiled. A type that has no constructor without parameters only has
    /// its contract worked out.
    /// </summary>
    public void Prepare(IEnumerable<Type> values)
    {
        foreach (var type in values.Concat(kinds).Distinct())
        {
            try
            {
                _ = Indented.GetTypeInfo(type);
                _ = Reading.GetTypeInfo(type);
                if (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null)
                    WriteAndRead(type, Activator.CreateInstance(type)!);
            }
            catch (Exception error) when (IsFault(error.GetBaseException()) || error is TargetInvocationException or InvalidOperationException)
            {
                // The first save or load of that type reports it.
            }
        }
    }

    private void WriteAndRead(Type type, object value)
    {
        const string Key = "prepared";
        byte[] text = (byte[])prepareWrite.MakeGenericMethod(type).Invoke(this, [Key, value])!;
        _ = prepareRead.MakeGenericMethod(type).Invoke(this, [text, Key]);
    }

    private static void ChooseMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo { IsInitOnly: true } field && member.Get is not null)
                member.Set = field.SetValue;
            else if (member.AttributeProvider is PropertyInfo property && !HoldsData(property))
                type.Properties.Remove(member);

            if (type.Type.Namespace == typeof(Vector2).Namespace)
                member.Name = member.Name.ToLowerInvariant();
        }
    }

    private static bool HoldsData(PropertyInfo property) =>
        property.IsDefined(typeof(JsonIncludeAttribute))
        || property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;

    private void ListKinds(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsSealed || type.Type == typeof(object))
            return;

        foreach (var kind in kinds.Where(kind => kind.IsAssignableTo(type.Type)))
        {
            type.PolymorphismOptions ??= new JsonPolymorphismOptions();
            type.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, kind.Name));
        }
    }
}
