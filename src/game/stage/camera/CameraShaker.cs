/// <summary>Shakes the camera sideways and up. Shakes that overlap share one rest position.</summary>
public class CameraShaker : Component
{
    private bool _is_shake;
    private Vector3 _begin_pos;

    public void Shake(float magnitude, float duration) => Co.Run(_Shake(magnitude, duration));

    private Routine _Shake(float magnitude, float duration)
    {
        // Only the first of overlapping shakes records the rest position; a later one would record
        // a shaken position.
        if (!_is_shake)
            _begin_pos = Transform.LocalPosition;

        for (float time = 0; time < duration; time += Clock.Delta)
        {
            // Set again each frame, because a shorter shake that overlaps this one clears it when
            // it ends.
            _is_shake = true;
            Transform.LocalPosition = _begin_pos + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * magnitude;
            yield return null;
        }

        Transform.LocalPosition = _begin_pos;
        _is_shake = false;
    }
}
