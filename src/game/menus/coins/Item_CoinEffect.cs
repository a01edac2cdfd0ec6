/// <summary>One flying coin: it springs out to a random point, and curves from there into the counter.</summary>
public sealed class Item_CoinEffect : Component
{
    /// <summary>What the coins of one burst share. The points are screen points.</summary>
    public sealed record PlayParam(
        Vector3 from, Vector3 to, float spread_radius_min, float sprad_radius_max, float spread_time, Curve spread_curve,
        float gather_from_vec_strength, float gather_to_vec_sterngth, float gahter_time, Curve gather_curve);

    /// <summary>One leg of the path, in screen space.</summary>
    public readonly record struct MoveParam(
        Vector3 from, Vector3 to, float move_time, Curve curve, Vector3 from_vec = default, Vector3 to_vec = default);

    internal UiRect _rect_transform = null!;
    internal UiRect _parent_rect_transform = null!;

    [field: NotCopied]
    public bool isPlaying { get; private set; }

    public Routine Play(PlayParam parameter)
    {
        (float sin, float cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        Vector3 spread_direction = new Vector3(sin, cos, 0) * Rng.Range(parameter.spread_radius_min, parameter.sprad_radius_max);
        Vector3 spread_position = parameter.from + spread_direction;

        Owner.SetActive(true);
        isPlaying = true;
        yield return _Move(new MoveParam(parameter.from, spread_position, parameter.spread_time, parameter.spread_curve));
        yield return _Move(new MoveParam(
            spread_position, parameter.to, parameter.gahter_time, parameter.gather_curve,
            from_vec: parameter.gather_from_vec_strength * spread_direction,
            to_vec: parameter.gather_to_vec_sterngth * (spread_position - parameter.to)));

        Vibration.VibrateLight();
        Owner.SetActive(false);
        isPlaying = false;
        Menus.Coin.SetImmediatelyCountUp(true);
    }

    private Routine _Move(MoveParam param)
    {
        Camera camera = CameraHolder.instance.RequireCamera(CameraHolder.SystemCamera);
        _Place(param.from, camera);
        for (float time = 0; time < param.move_time;)
        {
            yield return null;
            if (!Owner.IsActive)
            {
                Owner.SetActive(false);
                yield break;
            }

            time += Clock.Delta;
            float t = param.curve.Evaluate(time / param.move_time);
            float arrival = t * t * (3 - 2 * t);

            // Both tangents take the end tangent's weight, so that a coin sets off from rest.
            float swing = t * t * (t - 1);
            _Place((1 - arrival) * param.from + arrival * param.to + swing * (param.from_vec + param.to_vec), camera);
        }
    }

    private void _Place(Vector3 pixel, Camera camera) =>
        _rect_transform.LocalPosition = _parent_rect_transform.ScreenToLocal(pixel.XY, camera).WithZ();
}
