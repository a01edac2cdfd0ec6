/*
 * Checks how a Label's text turns into vertices and lines: colour tags, wrapping, shrinking,
 * outlines and the font's texture. A test puts a label on the canvas and reads its Vertices, where
 * six in a row form the quad of one glyph, so Chunk(6) gives one entry per quad in drawing order.
 * Wrapping is tested on TextLayout directly, without a label.
 */
namespace Hairsplit.Tests;

public sealed class TextTests : UiTest
{
    [Fact]
    public void Each_visible_glyph_is_a_quad_that_starts_at_its_top_and_tags_only_colour_it()
    {
        StreamVertex[] vertices = Put(Canvas, new Label { Text = "a <color=#FF0000>b</color><c>" }).Vertices.ToArray();

        uint white = Color.White.Packed, red = Color.Hex(0xFF0000).Packed;
        // Five quads: the space has none, the colour tag only turns the b red, and the unknown tag
        // <c> is drawn as three ordinary glyphs.
        Assert.Equal([white, red, white, white, white], vertices.Chunk(6).Select(quad => quad[0].Color));
        // Vertices 0, 1 and 5 lie on the top edge and 2, 3 and 4 on the bottom one. Across relies
        // on this when it takes vertices 0 and 2 as opposite corners.
        Assert.Equal(
            [true, true, false, false, false, true], vertices[..6].Select(each => each.Position.Y == vertices[0].Position.Y));
        Assert.True(vertices[0].Position.Y > vertices[2].Position.Y);
    }

    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two three four", 2)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("Pneumonoultramicroscopic", 3)]
    public void Lines_break_between_words_and_inside_one_only_if_it_must(string text, int lines)
    {
        Vector2 size =
            new TextLayout().Arrange(text, new TextStyle { Size = 50, LineHeight = 1, Wraps = true }, new Vector2(300));

        // A line is 50 high, size 50 times line height 1. The empty line between two breaks counts
        // too, so "one\n\ntwo" is 150 high.
        Assert.Equal(lines * 50, size.Y);
        Assert.InRange(size.X, 1, 300);
    }

    [Fact]
    public void A_text_that_shrinks_stays_in_its_rectangle()
    {
        Label label = Put(Canvas, new Label { Text = "99999999999", Style = new TextStyle { Size = 90, Shrinks = true } });

        Assert.InRange(BoundsOf(label).Width, 180, 204);
    }

    [Fact]
    public void Outlines_follow_the_effects_and_lie_under_all_the_letters()
    {
        Label label = Put(Canvas, new Label { Text = "abc", Style = new TextStyle { OutlineWidth = 0.1f } });
        label.Owner.Add(new LengthenText { length = 2 });

        // Only two of the three letters are laid out, and each has two quads. Both outlined quads
        // come first, so no outline covers a neighbouring letter.
        Assert.Equal([true, true, false, false], label.Vertices.ToArray().Chunk(6).Select(quad => quad[0].Outline > 0));
    }

    [Fact]
    public void A_glyph_is_still_found_after_the_font_has_outgrown_its_texture()
    {
        var style = new TextStyle { Font = Font.SemiBold };
        Label ring = Put(Canvas, new Label { Text = "O", Style = style });
        Assert.Equal("outside inside outside inside outside", Across(ring));

        Texture before = style.Font.Texture;
        Label filler = Put(Canvas, new Label { Style = style });
        // Each new letter takes more room, until the font replaces its texture with another
        // object, which ends the loop.
        for (char letter = 'À'; style.Font.Texture == before; letter++)
        {
            filler.Text = $"{letter}";
            _ = filler.Vertices;
        }

        Assert.Equal("outside inside outside inside outside", Across(ring));
    }

    /// <summary>What a line through the middle of a label's first glyph passes.</summary>
    private static string Across(Label label)
    {
        (Vector2 topLeft, Vector2 bottomRight) = (label.Vertices[0].Uv, label.Vertices[2].Uv);
        Texture texture = label.Font.Texture;
        byte[,] alphas = texture.Alphas();
        int row = (int)((topLeft.Y + bottomRight.Y) / 2 * texture.Height);
        var passed = new List<string>();
        for (int x = (int)(topLeft.X * texture.Width); x < bottomRight.X * texture.Width; x++)
        {
            string side = alphas[x, row] >= 128 ? "inside" : "outside";
            // Only a change of side is noted, so the result doesn't depend on how many pixels wide
            // the ring is.
            if (passed.Count == 0 || passed[^1] != side)
                passed.Add(side);
        }

        return string.Join(' ', passed);
    }
}
