using static Hairsplit.Content.Kit;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>
/// The six tutorial pop-ups: a spotlight and a hand on the thing itself, and a card that says what to do. The spotlight
/// comes first, alone, while strokes count for nothing; the card, the dashed line and the hand come in together once
/// they do, so that nothing asks for a stroke that would be lost.
/// </summary>
internal static class TutorialPanel
{
    private const float SpotRadius = 290, StrokeLength = 420;
    private const float ShadeWidth = 2600, ShadeHeight = 4000;

    /// <summary>How far under a fuse or a neck the body is, on the screen.</summary>
    private const float BodyDrop = 150;

    public static IEnumerable<Pool> Pools => [Pool.Screen("Item_Tutorial", Build)];

    /// <summary>In the order of <see cref="Item_Tutorial.eTutorialKind"/>.</summary>
    private static Lesson[] Lessons =>
    [
        new(Words.LessonSwipe, Words.LessonSwipeHint, Palette.Go, LessonPictures.Swipe, Tilt: 25),
        new(Words.LessonFuse, Words.LessonFuseHint, Palette.Orange, LessonPictures.Fuse, HasBody: true),
        new(Words.LessonBomb, Words.LessonBombHint, Palette.Danger, LessonPictures.Blast, HasBody: true),
        new(Words.LessonWeapon, Words.LessonWeaponHint, Palette.Video, LessonPictures.Weapon, Tilt: -20),
        new(Words.LessonShield, Words.LessonShieldHint, Palette.Video, LessonPictures.Shield, SeeksGap: true),
        new(Words.LessonPaint, Words.LessonPaintHint, Palette.Violet, LessonPictures.Paint, HasBody: true),
    ];

    /// <summary>Shade with a soft hole, large enough to cover the screen from wherever the hole is.</summary>
    private static Sprite Spotlight => field ??= Painter.Sprite(ShadeWidth, ShadeHeight, density: 0.12f, draw: p =>
    {
        Color shade = Color.Hex(0x1E1450).WithAlpha(0.6f), clear = shade.WithAlpha(0);
        p.Radiate(Box(0, 0, ShadeWidth, ShadeHeight), ShadeWidth / 2, ShadeHeight / 2, SpotRadius, clear, clear, clear, clear,
            shade);
    });

    private static Sprite Guide => field ??= Painter.Sprite(StrokeLength, 90, p =>
    {
        for (float x = 16; x < StrokeLength - 90; x += 58)
            p.Solid(Box(x, 37, 36, 16, 8), Color.White, depth: 1);
        p.Solid(Svg($"M{StrokeLength - 62} 14 L{StrokeLength - 6} 45 L{StrokeLength - 62} 76Z").Rounded(6), Color.White,
            depth: 1);
    });

    /// <summary>The finger comes down, draws the line, lifts and goes back.</summary>
    private static MotionClip Swipe => field ??= new MotionClip("Swipe", loops: true)
        .Move("Line/Finger", (0, -StrokeLength / 2, -30, 0), (0.25f, -StrokeLength / 2, 0, 0), (0.75f, StrokeLength / 2, 0, 0),
            (0.95f, StrokeLength / 2, 0, 0), (1.5f, -StrokeLength / 2, -30, 0))
        .Scale("Line/Finger", (0, 1.2f, 1.2f, 1), (0.25f, 1, 1, 1), (0.85f, 1, 1, 1), (1.05f, 0, 0, 1), (1.35f, 0, 0, 1),
            (1.5f, 1.2f, 1.2f, 1))
        .Scale("Line/Streak", (0, 0, 1, 1), (0.25f, 0, 1, 1), (0.75f, 1, 1, 1), (1.05f, 1, 0, 1), (1.5f, 0, 0, 1));

    private static SceneObject Build()
    {
        SceneObject[] cards = Array.ConvertAll(Lessons, Card);
        SceneObject[] cores = [.. Lessons.Zip(cards, Core)];
        var panel = new Item_Tutorial { _cores = [.. cores.Select(core => core.Require<TutorialCore>())] };
        panel._operation_texts = Array.ConvertAll(cards, card => Group("Lesson", card).Hidden());
        return Group("Tutorial", [panel, .. cores, .. panel._operation_texts]).OnLayer(GameSettings.eLayer.UI);
    }

    /// <param name="lesson">What it teaches.</param>
    /// <param name="card">Its card, which enters with the hand.</param>
    private static SceneObject Core(Lesson lesson, SceneObject card)
    {
        SceneObject line = Area(
            "Line", 0, 0,
            Picture(Guide, StrokeLength, 90).FadeIn().With(Tweens.PlayOnEnable("in")).As(out SceneObject guide),
            Area("Streak", 0, 0, Picture(SlashStyles.Steel.Streak, StrokeLength, 70).At(StrokeLength / 2, 0).Tilted(180))
                .At(-StrokeLength / 2, 0).Scaled(0).As(out SceneObject streak),
            Area("Finger", 0, 0, Glow(130, Color.White), Icon(Icons.Hand, 230).Pivoted(Icons.Fingertip).At(0, 0).Tilted(20))
                .Tilted(-lesson.Tilt).As(out SceneObject finger)).Tilted(lesson.Tilt);
        if (lesson.SeeksGap)
            line.Add(new GapPointer { Hand = finger.Transform });

        var player = new ClipPlayer(Swipe);
        SceneObject core = Area(
            "Core", 0, 0, new TutorialCore { _anim = player, _objs = [guide, streak, finger, card] }, player,
            Picture(Spotlight, ShadeWidth, ShadeHeight).At(0, lesson.HasBody ? -BodyDrop / 2 : 0).FadeIn()
                .With(Tweens.PlayOnEnable("in")),
            line);
        if (lesson.HasBody)
            core.Add(Icon(Icons.Warning, 96).At(96, -BodyDrop - 70).Pulses(1.2f, 0.35f));
        return core.Hidden();
    }

    private static SceneObject Card(Lesson lesson) => Panel(
            1030, 290,
            Well(236, 226, Icon(lesson.Picture, 220)).At(-362, 6),
            Headline(lesson.Title, 84, lesson.Color, width: 690).At(126, 52),
            Prose(lesson.Hint, 42, width: 690, lines: 1).At(126, -48))
        .Named("Card").Bottom(305).PopIn().With(Tweens.PlayOnEnable("in"));

    /// <param name="Title">What to do.</param>
    /// <param name="Hint">Why, or how.</param>
    /// <param name="Color">Of the title.</param>
    /// <param name="Picture">The card's diagram.</param>
    /// <param name="Tilt">Of the stroke that the hand shows, in degrees.</param>
    /// <param name="HasBody">Under the spot there is a part that must not be touched.</param>
    /// <param name="SeeksGap">The stroke turns with the bullet's shield.</param>
    private sealed record Lesson(
        Word Title, Word Hint, Color Color, Sprite Picture, float Tilt = 0, bool HasBody = false, bool SeeksGap = false);
}
