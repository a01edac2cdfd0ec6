using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hairsplit.Engine;

/// <summary>
/// Which file a path or a descriptor is, on Linux and macOS: the same device and node are the same file. Its type is that
/// of the mode's type bits.
/// </summary>
internal readonly record struct FileId(ulong Device, ulong Node, int Type)
{
    private const int CurrentFolder = -100, EmptyPath = 0x1000, BasicFacts = 0x7FF;
    private const int TypeBits = 0xF000, PlainFile = 0x8000, CharacterDevice = 0x2000, BlockDevice = 0x6000;

    [ThreadStatic] private static byte[]? t_facts;

    public bool IsPlainFile => Type == PlainFile;

    /// <summary>A device, such as the system's own null device: not a file of anybody's to move or write over.</summary>
    public bool IsDevice => Type is CharacterDevice or BlockDevice;

    /// <summary>Follows links. Answers 0, or the error.</summary>
    public static int Of(string path, out FileId id) => Read(path, null, out id);

    public static int Of(SafeFileHandle handle, out FileId id) => Read(null, handle, out id);

    /// <summary>Linux's extended facts have one layout on every processor; macOS's facts with 64-bit nodes, another.</summary>
    private static int Read(string? path, SafeFileHandle? handle, out FileId id)
    {
        // A lock is looked at every second: the look allocates nothing.
        byte[] facts = t_facts ??= new byte[256];
        int handleNumber = handle is null ? CurrentFolder : (int)handle.DangerousGetHandle();
        int result = OperatingSystem.IsMacOS()
            ? path is null ? MacFileFacts(handleNumber, facts) : MacPathFacts(path, facts)
            : LinuxFacts(handleNumber, path ?? "", path is null ? EmptyPath : 0, BasicFacts, facts);
        if (result != 0)
        {
            id = default;
            return Marshal.GetLastPInvokeError();
        }

        id = OperatingSystem.IsMacOS()
            ? new FileId(
                BinaryPrimitives.ReadUInt32LittleEndian(facts), BinaryPrimitives.ReadUInt64LittleEndian(facts.AsSpan(8)),
                BinaryPrimitives.ReadUInt16LittleEndian(facts.AsSpan(4)) & TypeBits)
            : new FileId(
                BinaryPrimitives.ReadUInt64LittleEndian(facts.AsSpan(136)), BinaryPrimitives.ReadUInt64LittleEndian(facts.AsSpan(32)),
                BinaryPrimitives.ReadUInt16LittleEndian(facts.AsSpan(28)) & TypeBits);
        return 0;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int LinuxFacts(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] facts);

    private static int MacFileFacts(int handle, byte[] facts) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacFileFactsX64(handle, facts) : MacFileFactsArm(handle, facts);

    private static int MacPathFacts(string path, byte[] facts) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacPathFactsX64(path, facts) : MacPathFactsArm(path, facts);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int MacFileFactsX64(int handle, byte[] facts);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int MacFileFactsArm(int handle, byte[] facts);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int MacPathFactsX64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] facts);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    private static extern int MacPathFactsArm([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] facts);
}
