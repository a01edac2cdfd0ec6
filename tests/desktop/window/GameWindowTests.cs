/*
 * Opens a GameWindow under a video driver without a display and checks that the failed constructor
 * cleans up after itself.
 */
using Hairsplit.Desktop;
using SDL;
using static SDL.SDL3;

namespace Hairsplit.Tests;

/// <summary>The window in this process, on a machine whose only video driver shows nothing.</summary>
public sealed class GameWindowTests
{
    [Fact]
    public void A_window_that_cannot_be_shown_leaves_no_world_and_no_video_behind()
    {
        // Has to be set before the window starts SDL's video.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        try
        {
            var refusal = Assert.Throws<DisplayException>(() => new GameWindow(new WorldOptions { SaveFolder = Path.GetTempPath() }));

            Assert.Contains("display", refusal.Message);
            Assert.Throws<InvalidOperationException>(() => World.Current);
            Assert.Equal(default, SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO));
        }
        finally
        {
            // Hints hold for the whole process, so later tests would inherit this one.
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }
}
