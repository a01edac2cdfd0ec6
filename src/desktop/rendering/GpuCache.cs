/*
 * Uploads an asset when it is first asked for and notes the frame of each request. EndFrame,
 * called once a frame, disposes of copies left idle too long, so callers should ask again each
 * frame and not hold on to a copy.
 */
namespace Hairsplit.Desktop;

/// <summary>The GPU's copies of assets. One that goes undrawn for long enough gives its memory back.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, int idleFrames)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int SweepInterval = 60;

    private readonly Dictionary<TAsset, (TCopy Copy, int LastUsed)> _entries = [];
    private int _frame;

    public int Count => _entries.Count;
    public IEnumerable<TCopy> Copies => _entries.Values.Select(entry => entry.Copy);

    public TCopy this[TAsset asset]
    {
        get
        {
            TCopy copy = _entries.TryGetValue(asset, out var entry) ? entry.Copy : upload(asset);
            _entries[asset] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
            return;

        foreach ((TAsset asset, (TCopy copy, int lastUsed)) in _entries)
        {
            // With 600 idle frames, a copy last used in frame 1 survives the sweep at 600 and goes
            // at 660.
            if (_frame - lastUsed <= idleFrames)
                continue;

            copy.Dispose();
            _entries.Remove(asset);
        }
    }
}
