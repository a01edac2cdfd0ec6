/*
 * Builds small canvases with the helpers of UiTest and checks the draw list that comes out: how
 * graphics are joined into draws, faded, clipped, filled and laid out. Put places a graphic under
 * a parent, 200 by 200 around its middle unless told otherwise, and Draw returns the list for the
 * present state. Tests therefore change the scene and draw again to see the effect.
 */
namespace Hairsplit.Tests;

public sealed class CanvasTests : UiTest
{
    [Fact]
    public void Graphics_share_a_draw_unless_another_kind_lies_between_them()
    {
        foreach (float y in (float[])[-400, 0, 400])
            Put(Put(Canvas, new Image(), y: y), new Label { Text = "Go" });
        Put(Canvas, new Label { Text = "Off screen" }, x: 2000);
        // A quad takes six indices: three images make 18, and three labels of two letters make 36.
        // The label off the screen adds nothing.
        Assert.Equal([3 * 6, 3 * 2 * 6], Draw().Passes[0].Items.Select(item => item.Count));

        // This image covers the middle label, so joining it to the first draw would put it under
        // the text. It needs a third.
        Put(Canvas, new Image());
        Assert.Equal(3, Draw().Passes[0].Items.Count);
    }

    [Fact]
    public void Groups_fade_and_masks_clip_what_is_below_them()
    {
        var outer = Put(Canvas, new CanvasGroup { Alpha = 0.5f });
        Put(outer, new Image(), width: 900).Owner.Add(new CanvasGroup { Alpha = 0.5f });
        outer.Owner.Add<RectMask>();

        DrawList list = Draw();
        // The two groups multiply to 0.25, and 0.25 * 255 rounds to 64 in the top byte, which
        // holds the alpha.
        Assert.Equal(64u, list.Vertices[0].Color >> 24);
        // The clip starts 100 from the middle, at the edge of the outer rectangle, although the
        // image is 900 wide.
        Assert.InRange(Vector2.Distance(Middle - new Vector2(100), list.Passes[0].Items[0].Clip!.Value.Min), 0, 0.1f);

        outer.Alpha = 0;
        Assert.Empty(Draw().Vertices);
    }

    [Fact]
    public void A_canvas_shows_through_its_own_camera_or_outlives_it_if_told_to()
    {
        Put(Canvas, new Image());
        NewCamera(depth: 5);
        // The canvas is drawn only in its own camera's pass, and the new camera's pass stays
        // empty.
        Assert.Equal([1, 0], Draw().Passes.ToArray().Select(pass => pass.Items.Count));

        Camera.Owner.SetActive(false);
        Assert.Empty(Draw().Vertices);
        Canvas.OutlivesCamera = true;
        Assert.NotEmpty(Draw().Vertices);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, -100, -100, 50, 200)]
    [InlineData(FillMethod.FromTop, -100, 50, 200, 50)]
    [InlineData(FillMethod.Clockwise, 0, 0, 100, 100)]
    public void A_quarter_full_image_covers_that_quarter(FillMethod method, float x, float y, float width, float height)
    {
        // With borders the image is drawn in slices, so the fill has to cut across them.
        var sliced = new Sprite(new Texture(64, 64)) { Border = new Vector4(16) };
        Rect bounds = BoundsOf(Put(Canvas, new Image { Sprite = sliced, FillMethod = method, FillAmount = 0.25f }));

        Assert.InRange(Vector2.Distance(bounds.Min, new(x, y)) + Vector2.Distance(bounds.Size, new(width, height)), 0, 0.01f);
    }

    [Fact]
    public void A_layout_closes_up_round_hidden_children_and_centres_a_short_row()
    {
        var grid = Put(Canvas, new LayoutGroup { Columns = 2, Spacing = new Vector2(20, 10), FitsContent = true });
        Graphic[] cells = [.. Enumerable.Range(0, 4).Select(_ => Put(grid, new Graphic(), width: 100, height: 50))];
        cells[1].Owner.SetActive(false);
        Step(2);

        // Three cells are left, in rows of two and one: 100 + 20 + 100 wide and 50 + 10 + 50 high.
        // The last one is centred at x = 0.
        Assert.Equal(new Vector2(220, 110), grid.Rect.Size);
        Assert.Equal([new(-60, 30), new(60, 30), new(0, -30)], new[] { 0, 2, 3 }.Select(i => cells[i].Rect.LocalPosition.XY));
    }

    [Fact]
    public void A_moving_screen_with_a_running_counter_allocates_nothing()
    {
        var row = Put(Canvas, new LayoutGroup());
        // The first text has all ten digits, and more of them than any number shown later.
        Label counter = Put(row, new Label { Text = "<color=red>0123456789</color>", MaxAutoWidth = 500 });
        counter.Style = counter.Style with { OutlineWidth = 0.1f, Shrinks = true };
        PutButton(row);
        var list = new DrawList();
        World.Step(Clock.FixedDelta, list);
        World.Input.Press(Middle);

        long before = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // The first ten frames are left out of the count. The numbers grow from three to four
            // digits only after it has begun.
            if (frame == 10)
                before = GC.GetAllocatedBytesForCurrentThread();
            counter.SetNumber(frame * 37, "x", "%");
            row.Rect.AnchoredPosition = new Vector2(frame);
            World.Step(Clock.FixedDelta, list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last frame is 39, and 39 * 37 = 1443.
        Assert.Equal("x1443%", counter.Text);
    }
}
