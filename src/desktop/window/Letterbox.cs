namespace Hairsplit.Desktop;

/// <summary>Where the game's picture lies in a window of another shape.</summary>
internal static class Letterbox
{
    /// <summary>The largest centred area of the picture's shape, in whole units.</summary>
    public static Rect Fit(Vector2 picture, Vector2 window)
    {
        float scale = MathF.Min(window.X / picture.X, window.Y / picture.Y);
        var size = Vector2.Max(Vector2.Round(picture * scale), Vector2.One);
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From a point of the window, counted from its top left, to the picture's pixels from its bottom left.</summary>
    public static Vector2 ToPicture(Vector2 point, Vector2 picture, Vector2 window)
    {
        Rect area = Fit(picture, window);
        return (point with { Y = window.Y - point.Y } - area.Min) / area.Size * picture;
    }
}
