using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The confetti's canvas.</summary>
public static class ConfettiScreen
{
    public static SceneObject Build() =>
        MenuScreen("Canvas_Confetti", new Menu_Confetti(), Group("Shower", new ConfettiShower()).FadeIn().FadeOut());
}
