using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>Bare stand-ins for the screens that have no design yet, so that the boot finds every pool.</summary>
public static class PendingScreens
{
    public static IEnumerable<Pool> Pools =>
    [
        Pool.Screen("Gallery", () => new SceneObject("Gallery") { new GalleryController() }),
    ];

    private static Pool Bare<T>(string name) where T : MenuBase, new() => Pool.Screen(name, () => MenuScreen(name, new T()));
}
