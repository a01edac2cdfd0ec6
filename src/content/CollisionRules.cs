namespace Hairsplit.Content;

/// <summary>What stops what: everything lands on the ground, and nothing else shoves anything.</summary>
public static class CollisionRules
{
    private const int GroundLayer = (int)GameSettings.eLayer.Default;
    private const int LayerCount = 32;

    public static void Install()
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            for (int other = layer; other < LayerCount; other++)
                Physics.SetCollision(layer, other, layer == GroundLayer || other == GroundLayer);
        }
    }
}
