/*
 * Turns a loaded table into the bytes of a binary stream, for tests that put them in a bundle.
 * Serialize queues the table as the root; writing an object writes its numbers in place and queues
 * the arrays and rows it refers to, until the queue is empty.
 */
using System.Reflection;

namespace Hairsplit.Tests;

/// <summary>Writes a table as an MS-NRBF object stream, with just the records that tables need.</summary>
internal sealed class ObjectStreamWriter(Func<Type, string> nameOf) : BinaryWriter(new MemoryStream())
{
    private const byte Header = 0, Class = 5, Reference = 9, End = 11, Library = 12, NumberArray = 15, AnyArray = 7;
    private const byte NumberMember = 0, ClassMember = 4, NumberArrayMember = 7;
    private const int RootId = 1, LibraryId = 2;

    /// <summary>
    /// Fields may be of these types, arrays of them, or arrays of row classes; another type would
    /// give a malformed stream.
    /// </summary>
    private static readonly Dictionary<Type, byte> NumberCodes =
        new() { [typeof(bool)] = 1, [typeof(int)] = 8, [typeof(float)] = 11 };

    private readonly Queue<(object Value, int Id)> _pending = [];
    private int _lastId = LibraryId;

    public static byte[] Serialize(object table, Func<Type, string>? nameOf = null)
    {
        using var writer = new ObjectStreamWriter(nameOf ?? (type => type.FullName!));
        writer.Put(Header, RootId, -1, 1, 0, Library, LibraryId, "Tables");
        writer._pending.Enqueue((table, RootId));
        while (writer._pending.TryDequeue(out (object Value, int Id) next))
        {
            if (next.Value is Array array)
                writer.PutArray(array, next.Id);
            else
                writer.PutObject(next.Value, next.Id);
        }

        writer.Put(End);
        return ((MemoryStream)writer.BaseStream).ToArray();
    }

    private void PutObject(object value, int id)
    {
        FieldInfo[] fields = value.GetType().GetFields();
        Type[] types = [.. fields.Select(field => field.FieldType)];
        // The reader takes the parts in this order: the names, one kind per field, the details of
        // each kind, then the library and the values.
        Put([Class, id, nameOf(value.GetType()), fields.Length, .. fields.Select(field => field.Name)]);
        Put([.. types.Select(type => !type.IsArray ? NumberMember : CodeOf(type) is null ? ClassMember : NumberArrayMember)]);
        foreach (Type type in types)
            Put(CodeOf(type) is { } code ? [code] : [nameOf(type), LibraryId]);
        Put([LibraryId, .. fields.Select(field => field.GetValue(value)!)]);
    }

    private void PutArray(Array array, int id)
    {
        if (CodeOf(array.GetType()) is { } code)
            Put(NumberArray, id, array.Length, code);
        else
            Put(AnyArray, id, (byte)0, 1, array.Length, ClassMember, nameOf(array.GetType().GetElementType()!), LibraryId);
        Put([.. array.Cast<object>()]);
    }

    private void Put(params ReadOnlySpan<object> values)
    {
        foreach (object value in values)
        {
            // References carry ids from 3 up, and their objects follow later in the stream. None
            // may be null.
            if (value is string or ValueType)
            {
                // Dynamic picks the overload by the boxed type: a byte takes one byte and an int
                // four, so constants must keep their types.
                Write((dynamic)value);
                continue;
            }

            _pending.Enqueue((value, ++_lastId));
            Put(Reference, _lastId);
        }
    }

    private static byte? CodeOf(Type type) => NumberCodes.TryGetValue(type.GetElementType() ?? type, out byte code) ? code : null;
}
