namespace Hairsplit.Content;

/// <summary>
/// Builds one pooled screen's template in each frame. The loading screen carries it: its full bar and its fade take a set time,
/// in which nothing else is done.
/// </summary>
internal sealed class ScreenBuilder : Component
{
    private int _next;

    protected override void OnFrame()
    {
        if (!ResourcePack.instance.IsAlive())
            return;

        List<ResourcePack.ObjectPool> pools = ResourcePack.instance._resource_table;
        while (_next < pools.Count)
        {
            if (pools[_next++].template is { } template && template.Name.StartsWith("Canvas_", StringComparison.Ordinal))
            {
                _ = template.Root;
                return;
            }
        }
    }
}
