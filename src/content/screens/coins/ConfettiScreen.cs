/*
 * Sets one ConfettiShower in a group that fades in and out, under Menu_Confetti.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The confetti's canvas.</summary>
public static class ConfettiScreen
{
    internal static SceneObject Build() =>
        MenuScreen(new Menu_Confetti(), Group("Shower", new ConfettiShower()).FadeIn().FadeOut());
}
