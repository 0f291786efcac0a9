using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Seabrook.Engine;

/// <summary>The JSON of messages and save files, whose keys are the names of a class's fields.</summary>
/// <remarks>
/// Public fields (and others marked <see cref="JsonIncludeAttribute"/>) are written compactly, base class first, in declaration order,
/// with enumerations as numbers, an unset string as "" and an unset list as []. Properties are left out, as are fields marked
/// <see cref="JsonIgnoreAttribute"/> or <see cref="NonSerializedAttribute"/>. Reading ignores unknown keys, and a missing key leaves its
/// field at its initial value, so a nested record without an initialiser reads as null.
/// </remarks>
public static class FieldJson
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static JsonSerializerOptions Options { get; } = new()
    {
        TypeInfoResolver = new FieldResolver(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Writes the value as its own class, whatever the type of the variable that holds it.</summary>
    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string json) => (T)FromJson(json, typeof(T));

    /// <exception cref="JsonException">The text is not the JSON of that type.</exception>
    public static object FromJson(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"Expected a {type.Name} but found null.");

    /// <summary>Reads text that may be missing or damaged.</summary>
    public static bool TryFromJson<T>(string? json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json ?? "", Options);
            return value is not null;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(DeclaredFields).Where(IsWritten).OrderBy(field => field.MetadataToken));

    private static bool IsWritten(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
        && !field.IsDefined(typeof(JsonIgnoreAttribute))
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && !field.FieldType.IsAssignableTo(typeof(Delegate));

    private static JsonPropertyInfo Describe(JsonTypeInfo owner, FieldInfo field)
    {
        var name = field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? field.Name;
        var property = owner.CreateJsonPropertyInfo(field.FieldType, name);
        var empty = EmptyValueOf(field.FieldType);
        property.Order = field.GetCustomAttribute<JsonPropertyOrderAttribute>()?.Order ?? 0;
        property.Get = target => field.GetValue(target) ?? empty;
        var takesNull = empty is null && new NullabilityInfoContext().Create(field).WriteState != NullabilityState.NotNull;
        property.Set = (target, value) =>
        {
            // A peer that writes null for a field that cannot be null means "unset", not "break the code that reads it".
            if (value is not null || takesNull)
                field.SetValue(target, value);
        };
        return property;
    }

    private static object? EmptyValueOf(Type type) => type switch
    {
        _ when type == typeof(string) => "",
        _ when type.GetElementType() is { } element => Array.CreateInstance(element, 0),
        { IsAbstract: false } when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(type),
        _ => null,
    };

    private static Func<object> FactoryOf(Type type) =>
        type.GetConstructor(DeclaredFields, Type.EmptyTypes) is { } constructor
            ? () => constructor.Invoke(null)
            : () => RuntimeHelpers.GetUninitializedObject(type);

    private sealed class FieldResolver : IJsonTypeInfoResolver
    {
        private readonly DefaultJsonTypeInfoResolver _standard = new();

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            var info = JsonTypeInfo.CreateJsonTypeInfo(type, options);
            if (info.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
                return _standard.GetTypeInfo(type, options);

            info.CreateObject = FactoryOf(type);

            // A field that hides one of its base class takes the key.
            foreach (var namesakes in FieldsOf(type).GroupBy(field => field.Name))
                info.Properties.Add(Describe(info, namesakes.Last()));
            return info;
        }
    }
}
