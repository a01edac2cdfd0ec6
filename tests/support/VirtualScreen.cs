using System.Buffers.Binary;
using System.Diagnostics;

namespace Hairsplit.Tests;

/// <summary>An X server of the test's own, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Width = 1000, Height = 900;

    // The screen's file is an X window dump: a header, a colour table, then four bytes a pixel.
    private const int ColorCountOffset = 76, ColorEntryBytes = 12;

    private readonly Process _server;
    private readonly string _dump;

    public VirtualScreen(string folder)
    {
        _dump = Path.Combine(folder, "Xvfb_screen0");
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Display { get; }

    /// <summary>The screen as it is now: a function from a point, counted from the top left, to its 0xRRGGBB.</summary>
    public Func<Vector2, uint> Grab()
    {
        byte[] dump = File.ReadAllBytes(_dump);
        int start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountOffset)) * ColorEntryBytes;
        return point => BitConverter.ToUInt32(dump, start + ((int)point.Y * Width + (int)point.X) * 4) & 0xFFFFFF;
    }

    /// <summary>Runs xdotool on this screen, and answers what it printed.</summary>
    public string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using Process tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked to end rather than killed, it takes its socket away with it.
        using (var request = Process.Start("sh", ["-c", $"kill {_server.Id}"]))
            request.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
