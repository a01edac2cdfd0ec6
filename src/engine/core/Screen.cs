namespace Hairsplit.Engine;

/// <summary>The picture as the game sees it, whatever the window's size: pixels, origin bottom left.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
