namespace Hairsplit.Content;

/// <summary>
/// Tweens for templates: <c>Tweens.Scale("in", 0, 1, 0.3f, Curve.Overshoot)</c>. Each is paused until its group is played,
/// and eases in and out unless it is given a curve.
/// </summary>
public static class Tweens
{
    /// <summary>A local position.</summary>
    public static Tween_Position Move(
        string group, Vector3 from, Vector3 to, float seconds, Curve? curve = null, float delay = 0) =>
        Timed(new Tween_Position { _from = from, _to = to }, group, seconds, curve, delay);

    /// <summary>A rectangle's anchored position.</summary>
    public static Tween_Position Slide(
        string group, Vector2 from, Vector2 to, float seconds, Curve? curve = null, float delay = 0) =>
        Move(group, from.WithZ(), to.WithZ(), seconds, curve, delay);

    public static Tween_Rotation Turn(
        string group, Vector3 from, Vector3 to, float seconds, Curve? curve = null, float delay = 0) =>
        Timed(new Tween_Rotation { _from = from, _to = to }, group, seconds, curve, delay);

    /// <summary>About the z axis, in degrees.</summary>
    public static Tween_Rotation Turn(string group, float from, float to, float seconds, Curve? curve = null, float delay = 0) =>
        Turn(group, Vector3.Forward * from, Vector3.Forward * to, seconds, curve, delay);

    public static Tween_Scale Scale(
        string group, Vector3 from, Vector3 to, float seconds, Curve? curve = null, float delay = 0) =>
        Timed(new Tween_Scale { _from = from, _to = to }, group, seconds, curve, delay);

    public static Tween_Scale Scale(string group, float from, float to, float seconds, Curve? curve = null, float delay = 0) =>
        Scale(group, new Vector3(from), new Vector3(to), seconds, curve, delay);

    /// <summary>The alpha of a canvas group on or below the object, or else of its graphic or renderer.</summary>
    public static Tween_Alpha Fade(string group, float from, float to, float seconds, Curve? curve = null, float delay = 0) =>
        Timed(new Tween_Alpha { _from = from, _to = to }, group, seconds, curve, delay);

    public static Tween_Color Tint(string group, Color from, Color to, float seconds, Curve? curve = null, float delay = 0) =>
        Timed(new Tween_Color { _from = from, _to = to }, group, seconds, curve, delay);

    /// <summary>Gives any other kind of tween its group and timing.</summary>
    public static T Timed<T>(T tween, string group, float seconds, Curve? curve = null, float delay = 0) where T : Tween
    {
        tween._group_name = group;
        tween._duration = seconds;
        tween._curve = curve ?? Curve.EaseInOut;
        tween._delay = delay;
        tween.Enabled = false;
        return tween;
    }

    /// <summary>Plays a group from its start whenever the object is switched on, and pauses the other tweens below it.</summary>
    public static TweenController PlayOnEnable(params string?[] groups) =>
        new() { _on_enabled_action = TweenController.eOnEnabledAction.PlayForward, _on_enabled_action_group_names = groups };

    extension<T>(T tween) where T : Tween
    {
        public T Looping() => Changed(tween, each => each._play_type = Tween.ePlayType.Loop);

        public T PingPong() => Changed(tween, each => each._play_type = Tween.ePlayType.PingPong);

        /// <summary>Plays as soon as its object is active. A screen pauses it all the same: use its group "any" there.</summary>
        public T Playing() => Changed(tween, each => each.Enabled = true);

        public T Unscaled() => Changed(tween, each => each._is_ignore_timescale = true);

        public T RandomStart() => Changed(tween, each => each._is_random_play = true);

        public T Then(Action finished) => Changed(tween, each => each.onFinished += finished);
    }

    private static T Changed<T>(T tween, Action<Tween> change) where T : Tween
    {
        change(tween);
        return tween;
    }
}
