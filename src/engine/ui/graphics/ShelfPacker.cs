namespace Hairsplit.Engine;

/// <summary>Finds room for rectangles in a strip of fixed width, on shelves from the top down.</summary>
internal sealed class ShelfPacker(int width)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    /// <summary>The top left corner of a free place, or none if there is none above the given height.</summary>
    public (int X, int Y)? Take(int itemWidth, int itemHeight, int heightLimit)
    {
        for (int i = 0; i < _shelves.Count; i++)
        {
            (int top, int height, int used) = _shelves[i];
            if (itemHeight <= height && itemHeight * 3 >= height * 2 && used + itemWidth <= width)
            {
                _shelves[i] = (top, height, used + itemWidth);
                return (used, top);
            }
        }

        if (_bottom + itemHeight > heightLimit)
            return null;

        _shelves.Add((_bottom, itemHeight, itemWidth));
        _bottom += itemHeight;
        return (0, _bottom - itemHeight);
    }
}
