/*
 * Sends taps, swipes and single pointer events to buttons, a scroll view and a toggle, and asks
 * UiEvents what lies under a point. Positions are given from Middle, the centre of the screen,
 * where a button covers 100 to each side. Tests put several things on the same spot and then take
 * them out of the way one by one, so the order of the statements matters.
 */
namespace Hairsplit.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_answers()
    {
        var group = Put(Canvas, new CanvasGroup());
        Button button = PutButton(group);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Just inside the corner of the button, while the tap at 105 below is just outside its
        // edge.
        Tap(Middle + new Vector2(95, -95));
        Assert.Equal(1, clicks);

        Tap(Middle + new Vector2(105, 0));
        Swipe(Middle, Middle + new Vector2(300, 0));
        Swipe(Middle + new Vector2(300, 0), Middle);
        // Each switch is turned back on before the next is tried, so each one has to stop the
        // click alone.
        foreach (Action<bool> allow in (Action<bool>[])
            [on => button.Interactable = on, on => group.Interactable = on, on => UiEvents.IsEnabled = on])
        {
            allow(false);
            Tap(Middle);
            allow(true);
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_mask_raised_during_a_press_cancels_the_click()
    {
        PutButton(Canvas).Clicked += () => Assert.Fail("Clicked through the mask.");
        Graphic mask = Put(Canvas, new Graphic());

        World.Input.Press(Middle);
        // The press is handled while the button is still on top. Only the release meets the mask.
        Step();
        mask.IsRaycastTarget = true;
        World.Input.Release(Middle);
        Step();
    }

    [Fact]
    public void Touches_go_to_the_last_camera_then_the_highest_order_then_the_last_in_the_tree()
    {
        Camera later = NewCamera(depth: 5);
        // The low order of -9 shows that the camera counts before the order of the canvas.
        Button onLater = PutButton(NewCanvas(later, sortOrder: -9)), higher = PutButton(NewCanvas(Camera, sortOrder: 1));
        Button first = PutButton(Canvas), second = PutButton(Canvas);

        Assert.Same(onLater, UiEvents.ButtonAt(Middle));
        later.Owner.SetActive(false);
        Assert.Same(higher, UiEvents.ButtonAt(Middle));
        higher.Interactable = false;
        // A button that does not answer still covers those below it. Only its scale of zero takes
        // it out of the way.
        Assert.Null(UiEvents.ButtonAt(Middle));
        higher.Transform.LocalScale = Vector3.Zero;
        Assert.Same(second, UiEvents.ButtonAt(Middle));
        second.Owner.Add(new CanvasGroup { BlocksRaycasts = false });
        Assert.Same(first, UiEvents.ButtonAt(Middle));
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_content_comes_to_rest_at_its_end()
    {
        ScrollView scroll = Put(Canvas, new ScrollView { IsHorizontal = true }, width: 400);
        scroll.Owner.Add<RectMask>();
        // Content of 1000 in a view of 400 can move from 300 to -300, and it starts at the first
        // end.
        scroll.Content = Put(scroll, new Graphic { IsRaycastTarget = true }, x: 300, width: 1000).Rect;
        Button near = PutButton(scroll.Content, x: -300), far = PutButton(scroll.Content, x: 400);
        near.Clicked += () => Assert.Fail("A drag clicked.");
        // The content reaches this point, but the mask ends at 200.
        Assert.Null(UiEvents.GraphicAt(Middle + new Vector2(230, 0)));

        // The swipe starts on the near button and moves the content by only 380. The rest of the
        // 600 has to come from its momentum.
        Swipe(Middle + new Vector2(90, 0), Middle - new Vector2(290, 20), frames: 8);
        StepSeconds(3);

        Assert.Equal(-300, scroll.Content.AnchoredPosition.X, 0.5f);
        // The swipe also went 20 down, which a view that scrolls only sideways must ignore.
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y);
        Assert.Same(far, UiEvents.ButtonAt(far.Transform.ScreenCenter));
    }

    [Fact]
    public void A_toggle_turns_over_and_reports_only_real_changes()
    {
        Toggle toggle = Put(Canvas, new Graphic { IsRaycastTarget = true }).Owner.Add<Toggle>();
        toggle.OffLook = Put(toggle, new Graphic()).Owner.Hidden();
        var heard = new List<bool>();
        toggle.Changed += changed => heard.Add(changed.IsOn);

        // The toggle is already on, so this is no change and is not reported.
        toggle.IsOn = true;
        Tap(Middle);
        Assert.True(toggle.OffLook.IsActive);
        toggle.SetSilently(true);

        // Only the tap was heard. The silent change still updates the look.
        Assert.Equal([false], heard);
        Assert.False(toggle.OffLook.IsActive);
    }

    /// <summary>
    /// The canvas is 1080 wide on either screen: 540 + 300 = 840 on the first, while the second
    /// halves the offsets, 270 + 150 = 420.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, 840, 460)]
    [InlineData(540, 1200, true, 420, 350)]
    public void Screen_and_rectangle_points_convert_both_ways(int width, int height, bool isOrthographic, float x, float y)
    {
        World.ScreenSize = new Vector2(width, height);
        Camera.IsOrthographic = isOrthographic;
        UiRect rect = Put(Canvas, new Graphic(), 300, -500).Rect;
        // The turn and the scale leave the centre in place but must be undone on the way back to
        // the local point.
        rect.Owner.Turned(0, 0, 40).Scaled(2);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), rect.ScreenCenter), 0, 0.05f);
        Assert.InRange(
            Vector2.Distance(new Vector2(30, 70), rect.ScreenToLocal(rect.LocalToScreen(new Vector2(30, 70)))), 0, 0.05f);
    }
}
