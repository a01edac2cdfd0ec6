using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace KVX;

/// <summary>Reads a table from a binary object stream. The stream's type names are only compared, never loaded.</summary>
internal sealed class BinaryTableReader
{
    /// <exception cref="SerializationException">The stream is damaged, or does not hold a table of that class.</exception>
    public T Read<T>(Stream stream) where T : MasterData_Base => (T)ReadObject(NrbfDecoder.Decode(stream), typeof(T));

    private static object ReadObject(SerializationRecord? record, Type type)
    {
        // A nested class is spelled "Table+Row" by some writers and "Table.Row" by others.
        if (record is not ClassRecord source || source.TypeName.FullName.Replace('.', '+') != type.FullName)
            throw new SerializationException($"Expected {type.Name}, found {record?.TypeName.FullName ?? "nothing"}.");

        object target = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (source.HasMember(field.Name) && source.GetRawValue(field.Name) is { } value)
                field.SetValue(target, ReadValue(value, field));
        }

        return target;
    }

    private static object ReadValue(object stored, FieldInfo field)
    {
        object value = stored switch
        {
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<SerializationRecord> rows when field.FieldType.GetElementType() is { IsClass: true } rowType =>
                ReadRows(rows, rowType),
            _ => stored,
        };
        return value.GetType() == field.FieldType ? value : throw new SerializationException($"{field.Name} has the wrong type.");
    }

    private static Array ReadRows(SZArrayRecord<SerializationRecord> stored, Type rowType)
    {
        // Refusing gaps also keeps a few bytes that announce billions of them from being believed.
        SerializationRecord?[] records = stored.GetArray(allowNulls: false);
        var rows = Array.CreateInstance(rowType, records.Length);
        for (int i = 0; i < records.Length; i++)
            rows.SetValue(ReadObject(records[i], rowType), i);
        return rows;
    }
}
