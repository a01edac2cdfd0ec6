namespace Hairsplit.Content;

/// <summary>
/// The stock movements of interface objects, all in real time. Each starts from the object's placement and scale, so chain
/// them last. The endless ones play by themselves, in the group "any", unless they are given another.
/// </summary>
public static class Flourishes
{
    public const float InSeconds = 0.28f;
    public const float OutSeconds = 0.15f;

    private const string Endless = "any";

    private static readonly Curve Bump = Curve.Through((0, 0), (0.3f, 1), (1, 0));
    private static readonly Curve Wiggle =
        Curve.Through((0, 0), (0.06f, 1), (0.14f, -1), (0.22f, 0.6f), (0.3f, -0.3f), (0.38f, 0), (1, 0));

    extension(SceneObject each)
    {
        /// <summary>Pops in as the screen opens and out as it closes.</summary>
        public SceneObject Pops(float delay = 0) => each.PopIn(delay: delay).PopOut();

        public SceneObject PopIn(string group = "in", float delay = 0) =>
            each.With(Tweens.Scale(group, Vector3.Zero, each.Transform.LocalScale, InSeconds, Curve.Overshoot, delay).Unscaled());

        public SceneObject PopOut(string group = "out", float delay = 0) =>
            each.With(Tweens.Scale(group, each.Transform.LocalScale, Vector3.Zero, OutSeconds, Curve.EaseIn, delay).Unscaled());

        /// <summary>Comes from that offset as the screen opens, and goes back there as it closes.</summary>
        public SceneObject Slides(float x, float y, float delay = 0) => each.SlideIn(x, y, delay: delay).SlideOut(x, y);

        public SceneObject SlideIn(float x, float y, string group = "in", float delay = 0) =>
            each.With(Tweens.Slide(group, Offset(each, x, y), Offset(each, 0, 0), InSeconds, Curve.Overshoot, delay).Unscaled());

        public SceneObject SlideOut(float x, float y, string group = "out", float delay = 0) =>
            each.With(Tweens.Slide(group, Offset(each, 0, 0), Offset(each, x, y), OutSeconds, Curve.EaseIn, delay).Unscaled());

        /// <summary>Fades in and out with the screen, together with everything below it.</summary>
        public SceneObject Fades(float delay = 0) => each.FadeIn(delay: delay).FadeOut();

        public SceneObject FadeIn(string group = "in", float delay = 0) =>
            Grouped(each).With(Tweens.Fade(group, 0, 1, InSeconds, Curve.EaseOut, delay).Unscaled());

        public SceneObject FadeOut(string group = "out", float delay = 0) =>
            Grouped(each).With(Tweens.Fade(group, 1, 0, OutSeconds, Curve.Linear, delay).Unscaled());

        /// <summary>Slams down from large, like a stamp.</summary>
        public SceneObject StampIn(string group = "in", float delay = 0) => each.FadeIn(group, delay).With(
            Tweens.Scale(group, each.Transform.LocalScale * 2.4f, each.Transform.LocalScale, InSeconds, Curve.Overshoot, delay)
                .Unscaled());

        /// <summary>Swells once and settles.</summary>
        public SceneObject Punch(string group, float scale = 1.25f, float seconds = 0.25f) =>
            each.With(
                Tweens.Scale(group, each.Transform.LocalScale, each.Transform.LocalScale * scale, seconds, Bump).Unscaled());

        public SceneObject Pulses(float scale = 1.06f, float seconds = 0.55f, string group = Endless) =>
            Forever(each, Tweens.Scale(group, each.Transform.LocalScale, each.Transform.LocalScale * scale, seconds).PingPong());

        /// <summary>Clockwise, once in that many seconds.</summary>
        public SceneObject Spins(float seconds = 14, string group = Endless) =>
            Forever(each, Tweens.Turn(group, 0, -360, seconds, Curve.Linear).Looping());

        public SceneObject Bobs(float height = 16, float seconds = 0.9f, string group = Endless) =>
            Forever(each, Tweens.Slide(group, Offset(each, 0, 0), Offset(each, 0, height), seconds).PingPong());

        /// <summary>Shakes for attention now and then.</summary>
        public SceneObject Wiggles(float degrees = 10, float seconds = 1.6f, string group = Endless) =>
            Forever(each, Tweens.Turn(group, 0, degrees, seconds, Wiggle).Looping());
    }

    private static Vector2 Offset(SceneObject each, float x, float y) => each.Rect.AnchoredPosition + new Vector2(x, y);

    private static SceneObject Grouped(SceneObject each) => each.Get<CanvasGroup>() is null ? each.With(new CanvasGroup()) : each;

    private static SceneObject Forever(SceneObject each, Tween tween) =>
        each.With(tween._group_name == Endless ? tween.Unscaled().Playing() : tween.Unscaled());
}
