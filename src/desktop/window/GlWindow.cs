using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hairsplit.Desktop;

/// <summary>A window with an OpenGL 3.3 context. It is hidden until it is shown.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoDisplay = "Hairsplit needs a graphical display, and found none.";
    private const string NoOpenGl = "Hairsplit needs OpenGL 3.3, which this computer's graphics driver does not offer.";
    private const int SmallestWidth = 180, SmallestHeight = 320;

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_GLContextState* _context;

    /// <param name="size">The size that it is to be shown at, asked for once the display is known; by default, the least.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, Func<Vector2>? size = null)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException(NoDisplay);

        // Left to itself, SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            Dispose();
            throw new DisplayException(NoDisplay);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Made at its size, since a drawable that has been resized may keep its old size for the first picture.
        Vector2 first = Vector2.Max(size?.Invoke() ?? Vector2.Zero, new Vector2(SmallestWidth, SmallestHeight));
        Handle = SDL_CreateWindow(title, (int)first.X, (int)first.Y, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            Dispose();
            throw new DisplayException(NoOpenGl);
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the units of pointer positions, which on a dense screen can be larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The largest size of that shape that sits comfortably on the main display. Video must be on.</summary>
    public static Vector2 FittingSize(Vector2 shape)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.Fit(shape, new Vector2(usable.w, usable.h) * ShareOfDisplay).Size
            : shape / 2;
    }

    /// <summary>Shows it in the middle of the display.</summary>
    public void Show()
    {
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Also undoes a constructor that has failed part of the way.</summary>
    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
