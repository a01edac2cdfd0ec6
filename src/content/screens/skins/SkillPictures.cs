using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The emblems of legendary skills that the common icons lack.</summary>
public static class SkillPictures
{
    public static Sprite Shuriken => field ??= Painter.Icon(p =>
    {
        p.Solid((Star(50, 50, 48, 19, 4).Rounded(3) - Disc(50, 50, 7)).Turned(20), Palette.Steel, 4);
        p.Stroke(Disc(50, 50, 11), Palette.Danger, 4);
    });
}
