using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The moment in which a won skin bursts out of the dark.</summary>
public static class NewSkinDialog
{
    private const string Light = "new_skin_icon_bg", Prize = "new_skin_icon", Caption = "unlock_text_in";
    private const float Middle = 20;

    /// <summary>It stays switched on, so that its screen gathers its tweens; the screen hides it as it opens.</summary>
    public static SceneObject Build(Menu_PrizeBase menu, Word title) => Group(
        "NewSkin",
        new Image { Sprite = Lights.Wallpaper(Palette.Night), IsRaycastTarget = true },
        Area("Light", 0, 0, Glow(1200, Palette.Pink), Sunburst(1250)).At(0, Middle).PopIn(Light),
        Area("Prize", 0, 0, Icon(null, 580).Out(out menu._new_skin_icon).Bobs(26), Sparkles(900, 9)).At(0, Middle).With(
            Tweens.Scale(Prize, 0, 1, 0.4f, Curve.Overshoot).Unscaled(),
            Tweens.Turn(Prize, 200, 0, 0.4f, Curve.EaseOut).Unscaled()),
        Group(
            "Caption",
            Headline(title, 136).At(0, 530).Tilted(4).StampIn(Caption),
            IconText(Icons.Check, Words.PrizeEquipped, 68).At(0, -480).PopIn(Caption, 0.1f)).As(out menu._new_skin_text_obj))
        .FadeIn("new_skin_bg").As(out menu._new_skin_dialog_obj);
}
