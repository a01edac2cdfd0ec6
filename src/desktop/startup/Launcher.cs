using Hairsplit.Content;

namespace Hairsplit.Desktop;

/// <summary>The game's start, for the player and for the benchmark alike.</summary>
public static class Launcher
{
    /// <summary>Opens the window with the game in it, which boots as frames are run. Once in a process.</summary>
    /// <inheritdoc cref="GameWindow(WorldOptions, Vector2?)"/>
    public static GameWindow Launch(WorldOptions options, Vector2? size = null)
    {
        // These work on while this thread waits for the graphics driver to load.
        Precompiler.Start("Hairsplit.Engine", "Hairsplit", "Hairsplit.Game", "Hairsplit.Content");
        Workshop.Open();
        Task.Run(GameContent.PrepareData);

        var window = new GameWindow(options, size);
        GameContent.Start();
        return window;
    }
}
