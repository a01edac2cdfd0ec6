/*
 * Plays scenes found by reflection and saves the pictures they ask for as PNG files, with a line
 * of figures for each. Run reads the arguments, picks the scenes and hands them one by one to
 * Shoot, which gives each a new set and routes its snaps to Save. Save takes the picture at the
 * moment of the snap, while the scene is still in progress. All scenes share one photographer, and
 * so one window and picture size.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hairsplit.Playtest;

/// <summary>
/// Writes the pictures of every <see cref="ShotSet"/>. A filter is a comma-separated list of parts of "Set.Method" names,
/// each with an optional ":part" of the pictures' names. With "--arm", each picture also says what share of it the hero's own
/// arms and weapons cover.
/// </summary>
internal sealed class ShotsCommand(Photographer photographer, string folder, bool isTimed, bool isArmMeasured)
{
    /// <summary>What holds the hero's arms and weapons: the swing at a cut, and the drawing and sheathing.</summary>
    private static readonly string[] s_armHolders = ["SlashSword", "Hands"];

    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>
    /// Returns 0 if all chosen scenes ran without errors, 1 if any had one, and 2 if the filter
    /// matched nothing. Malformed arguments throw instead.
    /// </summary>
    public static int Run(Arguments arguments)
    {
        bool isTimed = arguments.TakeFlag("--time"), isArmMeasured = arguments.TakeFlag("--arm");
        if ((arguments.TakeOption("--size") ?? "540x960").Split('x') is not [var across, var down]
            || !int.TryParse(across, out int width) || !int.TryParse(down, out int height))
        {
            throw new UsageException();
        }

        string folder = Directory.CreateDirectory(arguments.TakeWord() ?? throw new UsageException()).FullName;
        // "Boss:win,Title" becomes ["Boss", "win"] and ["Title"]. With no filter the only part is
        // an empty string, which every scene name contains.
        string[][] filters = [.. (arguments.TakeWord() ?? "").Split(',').Select(filter => filter.Split(':'))];
        // A scene keeps the picture part of each filter that matches it. A missing part becomes
        // "", which lets all its pictures through.
        var chosen = (
            from scene in Scenes()
            let names = filters.Where(filter => NameOf(scene).Contains(filter[0], AnyCase))
                .Select(filter => filter.ElementAtOrDefault(1) ?? "").ToArray()
            where names.Length > 0
            select (scene, names)).ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"The filter matches none of: {string.Join(' ', Scenes().Select(NameOf))}");
            return 2;
        }

        using var photographer = new Photographer(width, height);
        var command = new ShotsCommand(photographer, folder, isTimed, isArmMeasured);
        // Count visits every scene, so one failure does not keep the later ones from being shot.
        return chosen.Count(each => !command.Shoot(each.scene, each.names)) == 0 ? 0 : 1;
    }

    /// <summary>
    /// A public method without parameters counts as a scene if the subclass itself declares it;
    /// property accessors and virtual methods, overrides among them, do not.
    /// </summary>
    private static IEnumerable<MethodInfo> Scenes() =>
        from type in typeof(ShotSet).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract
        orderby type.Name
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        where method.GetParameters().Length == 0 && !method.IsSpecialName && !method.IsVirtual
        select method;

    private static string NameOf(MethodInfo scene) => $"{scene.DeclaringType!.Name.Replace("Shots", "")}.{scene.Name}";

    /// <summary>Answers whether the scene ran without an error.</summary>
    private bool Shoot(MethodInfo scene, string[] wantedNames)
    {
        using var set = (ShotSet)Activator.CreateInstance(scene.DeclaringType!)!;
        // Must be set before the scene runs. Unwanted pictures are skipped, but the scene still
        // plays to its end.
        set.Snapped = name =>
        {
            if (wantedNames.Any(wanted => name.Contains(wanted, AnyCase)))
                Save(name);
        };

        try
        {
            GameContent.Install();
            // Called through a delegate, the scene throws its own exception, not one wrapped by
            // reflection.
            scene.CreateDelegate<Action>(set)();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        LogEntry[] errors = set.TakeErrors();
        foreach (LogEntry error in errors.Distinct())
            Console.Error.WriteLine($"{NameOf(scene)}: {error}");
        return errors.Length == 0;
    }

    private void Save(string name)
    {
        string path = Path.Combine(folder, $"{name}.png");
        using (SKBitmap picture = photographer.Take())
        using (FileStream file = File.Create(path))
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);

        string line = $"{path}  {photographer.Renderer.DrawCount} draws, {photographer.Renderer.TriangleCount} triangles";
        // Timing comes before the arm measurement, whose extra pictures would replace the draw
        // list being timed.
        if (isTimed && photographer.Time() is var (least, median))
            line += $", {median:F1} ms (least {least:F1})";
        if (isArmMeasured)
            line += $", arm {ArmCover():P1}";
        Console.WriteLine(line);
    }

    /// <summary>The share of the picture's pixels that change when the hero's arms and weapons are left out.</summary>
    private double ArmCover()
    {
        List<Transform> holders = Scene.FindAll<Transform>().FindAll(each => s_armHolders.Contains(each.Name.Replace(SceneObject.CopySuffix, "")));
        // Takes only renderers that are enabled now, so that switching them back on below reveals
        // none that the scene had hidden.
        List<MeshRenderer> arms = Scene.FindAll<MeshRenderer>()
            .FindAll(renderer => renderer.Enabled && holders.Exists(renderer.Transform.IsWithin));
        using SKBitmap with = photographer.Take();
        arms.ForEach(arm => arm.Enabled = false);
        using SKBitmap without = photographer.Take();
        arms.ForEach(arm => arm.Enabled = true);

        // Each pixel is four bytes, so as a uint it is compared in one step.
        ReadOnlySpan<uint> a = MemoryMarshal.Cast<byte, uint>(with.GetPixelSpan()),
            b = MemoryMarshal.Cast<byte, uint>(without.GetPixelSpan());
        int changed = 0;
        for (int i = 0; i < a.Length; i++)
            changed += a[i] != b[i] ? 1 : 0;
        return (double)changed / a.Length;
    }
}
