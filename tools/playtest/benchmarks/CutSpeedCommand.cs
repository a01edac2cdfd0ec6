/*
 * Cuts three models with the same slanted plane and fails, with exit code 1, if a cut takes more
 * than ten times as long as cloning the arrays of the halves it yields. Run times both kinds of
 * work through Microseconds, and CopyArrays supplies the yardstick. Comparing the two on the same
 * machine makes the limit a ratio and not a time.
 */
using System.Diagnostics;
using MeshCutter;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Playtest;

/// <summary>
/// Times the mesh cut against the least that it could cost: allocating and copying arrays of its output's size.
/// </summary>
internal static class CutSpeedCommand
{
    private const double WorstRatio = 10;
    private const int CutsPerRound = 50;

    // Long enough for the runtime to have optimised the code; the quickest round counts.
    private static readonly TimeSpan MeasuringTime = TimeSpan.FromSeconds(2);

    public static int Run()
    {
        using var host = new HeadlessHost();
        (string Name, Shape Shape)[] models =
        [
            ("bevelled box", Box(1, 1, 1, bevel: 0.1f)),
            ("ball", Ball(0.5f, 16)),
            ("twelve solids", Ellipsoid(0.3f, 0.6f, 0.3f, 16).At(0.4f, 0, 0).Ring(12)),
        ];

        bool isFastEnough = true;
        foreach ((string name, Shape shape) in models)
        {
            SceneObject model = new SceneObject(name).With(shape.Gradient(0x000000, 0xFFFFFF).ToRenderer(Materials.Cuttable));
            var victim = new CutterObject(model.Add(new CutterTarget { Mesh = model.Transform }));
            var plane = new CutterPlane(new Vector3(0.01f, 0.02f, 0), new Vector3(0.3f, 1, 0.2f));
            var algorithm = new MeshCut();
            CutterMesh[] halves = algorithm.Cut(victim, plane)!;

            double cut = Microseconds(() => algorithm.Cut(victim, plane));
            double copy = Microseconds(() => Array.ConvertAll(halves, CopyArrays));
            Console.WriteLine(
                $"{name,-14} {shape.TriangleCount,5} triangles: cut {cut,7:F1} us, copy {copy,6:F1} us, x{cut / copy:F1}");
            // One slow model settles the result, yet the rest are still measured and printed. A
            // cut of 40 us against a copy of 4 us is x10 and passes; 44 us is x11 and fails.
            isFastEnough &= cut / copy <= WorstRatio;
        }

        return isFastEnough ? 0 : 1;
    }

    private static object[] CopyArrays(CutterMesh half) =>
    [
        half.Vertices.Clone(), half.Normals.Clone(), half.UVs.Clone(), half.Colors.Clone(), half.Triangles.Clone(),
        half.GetIndices(0).Clone(), half.GetIndices(1).Clone(),
    ];

    /// <summary>
    /// Answers the microseconds per call in the quickest round: 50 calls in 2000 us count as 40.
    /// </summary>
    private static double Microseconds(Func<object?> work)
    {
        double least = double.PositiveInfinity;
        for (var all = Stopwatch.StartNew(); all.Elapsed < MeasuringTime;)
        {
            long start = Stopwatch.GetTimestamp();
            // KeepAlive uses each result, so that the runtime can't drop the work as unneeded.
            for (int i = 0; i < CutsPerRound; i++)
                GC.KeepAlive(work());
            least = Math.Min(least, Stopwatch.GetElapsedTime(start).TotalMicroseconds / CutsPerRound);
        }

        return least;
    }
}
