using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace KVX;

/// <summary>The JSON of saves, tables and settings: an object's public fields in declaration order, and nothing else.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,

        // Only what JSON requires is escaped: a name of any letters is no longer than it is.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    /// <summary>
    /// Works out how the classes are read and written, which is most of the cost of a first use. On any thread.
    /// </summary>
    public static void Prepare(params IEnumerable<Type> types)
    {
        Options.MakeReadOnly();
        foreach (Type type in types)
            Options.GetTypeInfo(type);
    }

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, value.GetType(), Options);

    /// <summary>Keys that the class lacks are ignored; fields that the text lacks keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not an object of that shape.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no object.");

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (JsonPropertyInfo member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
                type.Properties.Remove(member);
            else if (field.FieldType == typeof(string))
                member.Get = owner => field.GetValue(owner) ?? "";
            else if (field.FieldType.IsGenericType && field.FieldType.IsAssignableTo(typeof(IList)))
                member.Get = owner => field.GetValue(owner) ?? Activator.CreateInstance(field.FieldType);
        }
    }
}
