using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace KVX;

/// <summary>
/// Reads a record for as much as its text holds. A number written as a decimal or in quotes is that number, and a whole
/// field keeps a fraction's whole part; a value of the wrong kind leaves its field at the default, a list of records drops
/// such elements and a list of plain values keeps the slot at its default; keys that the record lacks are kept for its next
/// save, unless they could not be written back. Only text that starts with no JSON object at all is refused.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>The writer's limit on nesting, counted from the record's own braces.</summary>
    private const int WrittenDepth = 64;

    /// <summary>
    /// Stands for a value that the text holds but that no field can take: a string that does not decode is of the wrong kind
    /// wherever it stands, and can't be written back.
    /// </summary>
    private const string Undecodable = "\"\\ud800\"";

    private static readonly JsonReaderOptions Limits = new() { MaxDepth = WrittenDepth, AllowMultipleValues = true };

    private static readonly string[] NonFiniteNumbers = ["-Infinity", "Infinity", "NaN"];

    /// <summary>Some value had to be read as another kind, or was dropped.</summary>
    public bool IsPutRight { get; private set; }

    /// <exception cref="JsonException">The text does not start with a JSON object.</exception>
    public T Read<T>(ReadOnlySpan<byte> bytes) where T : SaveDataBase, new()
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(WithoutWhatJsonForbids(Text(bytes)));
        var reader = new Utf8JsonReader(utf8, Limits);
        using JsonDocument document = JsonDocument.ParseValue(ref reader);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The text holds no object.");

        // Whatever follows a whole record, such as the end of a longer one that it was written over, is not of it.
        IsPutRight |= utf8.AsSpan((int)reader.BytesConsumed).Trim(" \t\r\n"u8).Length > 0;
        return (T)Record(typeof(T), document.RootElement, depth: 1);
    }

    /// <summary>
    /// Some text editors put a byte-order mark in front, and some write UTF-16 behind one, which the record is read from as well
    /// and written back as UTF-8.
    /// </summary>
    private string Text(ReadOnlySpan<byte> bytes)
    {
        if (bytes is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..])
        {
            IsPutRight = true;
            return (bytes[0] == 0xFF ? Encoding.Unicode : Encoding.BigEndianUnicode).GetString(bytes[2..]);
        }

        // A byte that is no UTF-8 is read as U+FFFD, which changes the text.
        IsPutRight |= !Utf8.IsValid(bytes);
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    /// <summary>
    /// The text with each bare NaN or Infinity, each string that holds a control character, and each value nested deeper than
    /// the writer goes made <see cref="Undecodable"/>: other writers leave these, and each is a value of the wrong kind
    /// rather than a broken file. Past that depth a parse would also take time that grows with the square of the nesting.
    /// </summary>
    private string WithoutWhatJsonForbids(string text)
    {
        StringBuilder? mended = null;
        int copied = 0, depth = 0;
        for (int at = 0; at < text.Length; at++)
        {
            int end;
            if (text[at] == '"')
            {
                end = StringEnd(text, at, out bool isForbidden);
                if (!isForbidden)
                {
                    at = end - 1;
                    continue;
                }
            }
            else if (text[at] is '[' or '{' && ++depth > WrittenDepth)
            {
                end = ValueEnd(text, at);
                depth--;
            }
            else if (text[at] is ']' or '}')
            {
                depth--;
                continue;
            }
            else if (Array.Find(NonFiniteNumbers, each => text.AsSpan(at).StartsWith(each)) is { } word)
            {
                end = at + word.Length;
            }
            else
            {
                continue;
            }

            (mended ??= new StringBuilder(text.Length)).Append(text, copied, at - copied).Append(Undecodable);
            copied = end;
            at = end - 1;
        }

        if (mended is null)
            return text;

        IsPutRight = true;
        return mended.Append(text, copied, text.Length - copied).ToString();
    }

    /// <summary>Where the string that starts there ends, past its closing quote, and whether it holds a control character.</summary>
    private static int StringEnd(string text, int start, out bool isForbidden)
    {
        isForbidden = false;
        int at = start + 1;
        for (; at < text.Length && text[at] != '"'; at++)
        {
            isForbidden |= text[at] < ' ';
            if (text[at] == '\\')
                at++;
        }

        return Math.Min(at + 1, text.Length);
    }

    /// <summary>Where the array or object that starts there ends, past its closing bracket, or the end of the text.</summary>
    private static int ValueEnd(string text, int start)
    {
        int open = 0;
        for (int at = start; at < text.Length; at++)
        {
            if (text[at] == '"')
                at = StringEnd(text, at, out _) - 1;
            else if (text[at] is '[' or '{')
                open++;
            else if (text[at] is ']' or '}' && --open == 0)
                return at + 1;
        }

        return text.Length;
    }

    /// <param name="depth">The braces open around the record's own members once it is written, its own among them.</param>
    private object Record(Type type, JsonElement element, int depth)
    {
        object record = Activator.CreateInstance(type)!;
        bool isEmpty = true;
        foreach (JsonProperty property in element.EnumerateObject())
        {
            if (!TryName(property, out string name))
            {
                IsPutRight = true;
            }
            else if (type.GetField(name, BindingFlags.Instance | BindingFlags.Public) is not { } field)
            {
                if (record is SaveDataBase keeper && CanWriteBack(property.Value, depth))
                    (keeper._unknown_keys ??= [])[name] = property.Value.Clone();
                else
                    IsPutRight = true;
            }
            else if (TryValue(field.FieldType, property.Value, depth, out object? value))
            {
                field.SetValue(record, value);
                isEmpty = false;
            }
            else
            {
                IsPutRight = true;
                isEmpty = false;
            }
        }

        // The game writes every field of an entry or a part. One with none of them is what is left of one, and the
        // file is kept as it was.
        IsPutRight |= isEmpty && depth > 1;
        return record;
    }

    private bool TryValue(Type type, JsonElement element, int depth, out object? value)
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
            string? text = null;
            if (element.ValueKind != JsonValueKind.Null && !TryText(element, out text))
                return false;
            value = text;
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
            value = List(type, element, depth + 1);
        }
        else if (type.IsClass)
        {
            if (element.ValueKind != JsonValueKind.Object)
                return false;
            value = Record(type, element, depth + 1);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>A list of plain values is read by position, so a wrong one keeps its slot, at the default.</summary>
    private object List(Type type, JsonElement element, int depth)
    {
        var list = (System.Collections.IList)Activator.CreateInstance(type)!;
        Type kind = type.GetGenericArguments()[0];
        foreach (JsonElement item in element.EnumerateArray())
        {
            if (TryValue(kind, item, depth, out object? value))
            {
                list.Add(value);
                continue;
            }

            IsPutRight = true;
            if (kind.IsValueType)
                list.Add(Activator.CreateInstance(kind));
        }

        return list;
    }

    private bool TryWhole(JsonElement element, long min, long max, out long whole)
    {
        whole = 0;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out whole))
            return whole >= min && whole <= max;
        if (!TryNumber(element, out double number) || !double.IsFinite(number))
            return false;

        number = Math.Truncate(number);
        if (number < min || number > max)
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

        if (element.ValueKind != JsonValueKind.String || !TryText(element, out string? text) ||
            !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number))
            return false;

        IsPutRight = true;
        return true;
    }

    /// <summary>A string's text, unless it is no string or holds half of a UTF-16 pair, which no text can.</summary>
    private static bool TryText(JsonElement element, out string? text)
    {
        text = null;
        if (element.ValueKind != JsonValueKind.String)
            return false;

        try
        {
            text = element.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = "";
            return false;
        }
    }

    /// <summary>Whether the record's writer can write the value where it stands: deep enough in, and in whole text.</summary>
    private static bool CanWriteBack(JsonElement value, int depth)
    {
        try
        {
            using var writer = new Utf8JsonWriter(Stream.Null, new JsonWriterOptions { MaxDepth = WrittenDepth - depth });
            value.WriteTo(writer);
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }
}
