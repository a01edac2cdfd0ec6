using Hairsplit.Desktop;
using SDL;
using static SDL.SDL3;

namespace Hairsplit.Tests;

/// <summary>What the window makes of the mouse and of touches, from a touch screen and from a touchpad.</summary>
public sealed class WindowEventsTests : EngineTest
{
    private static readonly SDL_TouchID TouchScreen = (SDL_TouchID)1, Touchpad = (SDL_TouchID)2;

    /// <summary>
    /// Each step is a source, what it does and a place in the window's pixels. The sources: "mouse", "made" (a mouse event
    /// that the system made of a touch), "screen" (a finger on a touch screen) and "pad" (a finger on a touchpad).
    /// </summary>
    [Theory]
    [InlineData(
        "mouse move 200 300, pad down 900 1700, mouse down 200 300, pad move 880 1650, mouse move 260 380, "
        + "mouse up 260 380, pad up 880 1650")]
    [InlineData(
        "pad down 900 1700, made move 200 300, made down 200 300, pad move 880 1650, made move 260 380, "
        + "made up 260 380, pad up 880 1650")]
    [InlineData(
        "screen down 200 300, made down 201 301, screen move 230 340, made move 231 341, screen move 260 380, "
        + "made up 231 341, screen up 260 380")]
    [InlineData(
        "made move 200 300, made down 200 300, screen down 200 300, screen move 230 340, made move 231 341, "
        + "screen move 260 380, made up 231 341, screen up 260 380")]
    public void A_touchpad_moves_the_mouse_and_a_touch_screen_is_the_pointer_once(string steps)
    {
        var events = new WindowEvents(
            World, () => World.ScreenSize, touch => touch == TouchScreen
                ? SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
                : SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);
        foreach (string step in steps.Split(", "))
            events.Handle(EventOf(step.Split(' ')));

        var seen = new List<string>();
        Stepped += () =>
        {
            // Back from the picture's pixels, counted from the bottom, to the window's.
            string at = $"at {Input.Pointer.X}, {World.ScreenSize.Y - Input.Pointer.Y}";
            if (Input.PointerPressed)
                seen.Add($"pressed {at}");
            if (Input.PointerReleased)
                seen.Add($"released {at}");
        };
        Step(8);

        Assert.Equal(["pressed at 200, 300", "released at 260, 380"], seen);
    }

    private SDL_Event EventOf(string[] step)
    {
        (string source, string action, float x, float y) = (step[0], step[1], float.Parse(step[2]), float.Parse(step[3]));
        var happening = new SDL_Event();
        if (source is "screen" or "pad")
        {
            happening.tfinger = new SDL_TouchFingerEvent
            {
                type = action switch
                {
                    "down" => SDL_EventType.SDL_EVENT_FINGER_DOWN,
                    "move" => SDL_EventType.SDL_EVENT_FINGER_MOTION,
                    _ => SDL_EventType.SDL_EVENT_FINGER_UP,
                },
                touchID = source == "screen" ? TouchScreen : Touchpad,
                fingerID = (SDL_FingerID)1,
                x = x / World.ScreenSize.X,
                y = y / World.ScreenSize.Y,
            };
            return happening;
        }

        SDL_MouseID mouse = source == "made" ? SDL_TOUCH_MOUSEID : (SDL_MouseID)1;
        if (action == "move")
        {
            happening.motion = new SDL_MouseMotionEvent
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_MOTION,
                which = mouse,
                x = x,
                y = y,
            };
        }
        else
        {
            happening.button = new SDL_MouseButtonEvent
            {
                type = action == "down" ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
                which = mouse,
                button = (byte)SDLButton.SDL_BUTTON_LEFT,
                down = action == "down",
                x = x,
                y = y,
            };
        }

        return happening;
    }
}
