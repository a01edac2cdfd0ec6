using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace KVX;

/// <summary>
/// Reads a record for as much as its text holds. A whole number written as a decimal or in quotes is that number; a value of
/// the wrong kind leaves its field at the default, and a list drops such elements; keys that the record lacks are kept for
/// its next save. Only text that is no JSON object at all is refused.
/// </summary>
internal sealed class RecordReader
{
    private static readonly JsonDocumentOptions Limits = new() { MaxDepth = 64 };

    /// <summary>Some value had to be read as another kind, or was dropped.</summary>
    public bool IsPutRight { get; private set; }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public T Read<T>(string text) where T : SaveDataBase, new()
    {
        using JsonDocument document = JsonDocument.Parse(text, Limits);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? (T)Record(typeof(T), document.RootElement)
            : throw new JsonException("The text holds no object.");
    }

    private object Record(Type type, JsonElement element)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (JsonProperty property in element.EnumerateObject())
        {
            if (type.GetField(property.Name, BindingFlags.Instance | BindingFlags.Public) is not { } field)
            {
                if (record is SaveDataBase keeper)
                    (keeper._unknown_keys ??= [])[property.Name] = property.Value.Clone();
            }
            else if (TryValue(field.FieldType, property.Value, out object? value))
            {
                field.SetValue(record, value);
            }
            else
            {
                IsPutRight = true;
            }
        }

        return record;
    }

    private bool TryValue(Type type, JsonElement element, out object? value)
    {
        value = null;
        if (type == typeof(int) || type.IsEnum)
        {
            if (!TryWhole(element, int.MinValue, int.MaxValue, out long whole))
                return false;
            value = type.IsEnum ? Enum.ToObject(type, (int)whole) : (int)whole;
        }
        else if (type == typeof(long))
        {
            if (!TryWhole(element, long.MinValue, long.MaxValue, out long whole))
                return false;
            value = whole;
        }
        else if (type == typeof(float))
        {
            if (!TryNumber(element, out double number) || !float.IsFinite((float)number))
                return false;
            value = (float)number;
        }
        else if (type == typeof(bool))
        {
            if (element.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                return false;
            value = element.GetBoolean();
        }
        else if (type == typeof(string))
        {
            if (element.ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                return false;
            value = element.GetString();
        }
        else if (element.ValueKind == JsonValueKind.Null)
        {
            // A missing part or list is put right after the load, which has the tables to do it with.
            return !type.IsValueType;
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            if (element.ValueKind != JsonValueKind.Array)
                return false;
            value = List(type, element);
        }
        else if (type.IsClass)
        {
            if (element.ValueKind != JsonValueKind.Object)
                return false;
            value = Record(type, element);
        }
        else
        {
            return false;
        }

        return true;
    }

    private object List(Type type, JsonElement element)
    {
        var list = (System.Collections.IList)Activator.CreateInstance(type)!;
        Type kind = type.GetGenericArguments()[0];
        foreach (JsonElement item in element.EnumerateArray())
        {
            if (TryValue(kind, item, out object? value))
                list.Add(value);
            else
                IsPutRight = true;
        }

        return list;
    }

    private bool TryWhole(JsonElement element, long min, long max, out long whole)
    {
        whole = 0;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out whole))
            return whole >= min && whole <= max;
        if (!TryNumber(element, out double number) || number != Math.Floor(number) || number < min || number > max)
            return false;

        IsPutRight = true;
        whole = (long)number;
        return true;
    }

    /// <summary>A number, or a string that holds one, which is then put right.</summary>
    private bool TryNumber(JsonElement element, out double number)
    {
        number = 0;
        if (element.ValueKind == JsonValueKind.Number)
            return element.TryGetDouble(out number);

        if (element.ValueKind != JsonValueKind.String ||
            !double.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return false;

        IsPutRight = true;
        return true;
    }
}
