/*
 * Compares screenshots of the game's shading and crossing scenes pixel by pixel. The Album fixture
 * runs the executable once, waits for it to end and keeps each picture in memory under its file
 * name without the extension. The tests only look pictures up by those names, so renaming a shot
 * means changing the name here too. Pixels lie row by row from the top, and the comparisons allow
 * small differences.
 */
using SkiaSharp;

namespace Hairsplit.Tests;

/// <summary>Pictures from the real renderer, taken once for all these tests.</summary>
[Trait("Needs", "Xvfb")]
public sealed class RendererTests(RendererTests.Album album) : IClassFixture<RendererTests.Album>
{
    [Fact]
    public void Every_quality_setting_changes_the_picture()
    {
        SKColor[][] steps = [.. album.Pictures.Where(each => each.Key.StartsWith("quality-")).Select(each => each.Value)];

        // Each picture is compared with all those before it, 21 pairs in all, so no two settings
        // may look alike.
        Assert.Equal(7, steps.Length);
        for (int i = 0; i < steps.Length; i++)
            Assert.All(steps[..i], other => Assert.True(DifferingPixels(steps[i], other) > 100));
    }

    [Theory]
    [InlineData("placement-mirrored")]
    [InlineData("placement-skinned")]
    public void A_mesh_is_lit_outlined_and_shadowed_the_same_however_it_is_placed(string name)
    {
        SKColor[] plain = album.Pictures["placement-plain"];

        // Without this check, two pictures that both lack the block would pass as the same.
        Assert.True(plain.Count(pixel => pixel.Red > pixel.Green + 80) > 3000, "The red block is missing.");
        Assert.InRange(DifferingPixels(plain, album.Pictures[name]), 0, 30);
    }

    [Fact]
    public void Sunlit_ground_shows_about_as_picked_and_free_of_its_own_shadow() =>
        Assert.All(album.Pictures["placement-plain"][^(Album.Width * 60)..],
            pixel => Assert.InRange(Difference(pixel, ShadingShots.GroundColor), 0, 12));

    [Fact]
    public void A_grade_turns_the_scenery_to_its_tint_and_leaves_what_can_be_cut_as_it_was()
    {
        SKColor[] plain = album.Pictures["placement-plain"], graded = album.Pictures["grade-blue"];

        Assert.All(graded[^(Album.Width * 60)..], pixel => Assert.True(pixel.Blue > pixel.Green + 40, $"{pixel} is not blue."));
        // The block's place is taken from the ungraded picture, so a grade that tinted the block
        // can't hide the pixels it changed.
        int[] block = [.. plain.Index().Where(each => each.Item.Red > each.Item.Green + 80).Select(each => each.Index)];
        Assert.True(block.Length > 3000, "The red block is missing.");
        // Up to one pixel in fifty may change.
        Assert.InRange(block.Count(i => Difference(plain[i], graded[i]) > 12), 0, block.Length / 50);
    }

    [Theory]
    [InlineData("crossing-launch")]
    [InlineData("crossing-back")]
    public void No_frame_of_a_cover_crossing_over_is_darker_or_lighter_than_both_pictures_that_it_joins(string name)
    {
        // Each picture's name ends in how far the cover is, in hundredths; 0 and 100 are the pictures that a crossing joins.
        (int Cover, float Light)[] film = [.. album.Pictures.Where(each => each.Key.StartsWith(name)).OrderBy(each => each.Key)
            .Select(each => (int.Parse(each.Key[^3..]), each.Value.Average(Lightness)))];
        // Positions in the film, not cover values. The film is sorted by name, so the names have
        // to sort in the order of the frames.
        int[] ends = [.. film.Index().Where(each => each.Item.Cover is 0 or 100).Select(each => each.Index)];
        Assert.True(film.Length > 10 && ends.Length >= 2, $"{name} has {film.Length} pictures.");

        // Pairs each end with the next: ends at 0, 6 and 12 give the stretches 0 to 6 and 6 to 12.
        foreach ((int from, int to) in ends.Zip(ends[1..]))
        {
            (float least, float most) = (MathF.Min(film[from].Light, film[to].Light), MathF.Max(film[from].Light, film[to].Light));
            // Only the frames strictly between two ends are checked, so two ends side by side
            // check nothing.
            for (int i = from + 1; i < to; i++)
                Assert.True(film[i].Light > least - 0.01f && film[i].Light < most + 0.01f,
                    $"{name} at {film[i].Cover}: {film[i].Light:0.000}, between {film[from].Light:0.000} and {film[to].Light:0.000}");
        }
    }

    /// <summary>
    /// Weighs the channels by how bright they look, from 0 for black to 1 for white.
    /// </summary>
    private static float Lightness(SKColor pixel) => (0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue) / 255;

    /// <summary>
    /// The largest gap in any one channel, not the sum: (10, 20, 30) and (12, 15, 30) differ by 5.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private static int DifferingPixels(SKColor[] a, SKColor[] b) => a.Zip(b, Difference).Count(difference => difference > 6);

    /// <summary>The screenshots of the shading sets, read back as pixels.</summary>
    public sealed class Album
    {
        public const int Width = 270, Height = 480;

        public Album()
        {
            using var driver = new WindowDriver();
            const string Sets = "Shading.Quality,Shading.Placements,Shading.Grade,Flow.Crossings";
            driver.StartPlaytest("shots", driver.SaveFolder, Sets, "--size", $"{Width}x{Height}");
            // The pictures are complete only once the program has ended; its log explains a
            // failure.
            Assert.True(driver.WaitForExit() == 0, string.Join('\n', driver.Log));
            // Each file in the folder is decoded, so the run may leave nothing but pictures there.
            foreach (string file in Directory.GetFiles(driver.SaveFolder))
            {
                using var picture = SKBitmap.Decode(file);
                Pictures[Path.GetFileNameWithoutExtension(file)] = picture.Pixels;
            }
        }

        public Dictionary<string, SKColor[]> Pictures { get; } = [];
    }
}
