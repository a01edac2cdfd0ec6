using Hairsplit.Content;
using KVX;

namespace Hairsplit.Desktop;

/// <summary>The game's start, for the player and for the benchmark alike.</summary>
public static class Launcher
{
    /// <summary>Opens the window with the game in it, which boots as frames are run. Once in a process.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Launch(WorldOptions options, Vector2? size = null)
    {
        Precompiler.Start("Hairsplit.Engine", "Hairsplit", "Hairsplit.Game", "Hairsplit.Content");
        Workshop.Open();
        Task.Run(GameContent.PrepareData);
        return new GameWindow(options, size, BeginBoot);
    }

    /// <summary>Loading the graphics driver takes about as long as loading the game, so the two go side by side.</summary>
    private static void BeginBoot(CancellationToken windowOpened)
    {
        GameContent.Start();
        while (!windowOpened.WaitHandle.WaitOne(TimeSpan.FromSeconds(Clock.FixedDelta)) && !FadeManager.instance.IsFade())
            World.Current.Step(Clock.FixedDelta);
    }
}
