using System.Text;

namespace Hairsplit.Engine;

/// <summary>The contents of a data file, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    private const char ByteOrderMark = '\uFEFF';

    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart(ByteOrderMark);

    public static TextAsset Read(string name, Stream stream)
    {
        var contents = new MemoryStream();
        stream.CopyTo(contents);
        return new TextAsset(contents.ToArray()) { Name = name };
    }

    /// <summary>Reads a file; the result is none when it is missing or unreadable.</summary>
    public static Request<TextAsset> RequestFile(string path) => new(() =>
    {
        try
        {
            return new TextAsset(File.ReadAllBytes(path)) { Name = Path.GetFileNameWithoutExtension(path) };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    });
}
