/// <summary>Is not cut but struck back: it flies at the figure that threw it, and cuts that.</summary>
public class GimmickShuriken : Component, IGimmick
{
    private const float ChestHeight = 0.7f;

    /// <summary>Metres per second.</summary>
    internal int _speed = 1;

    private SlashableObject? _human;
    private Slasher? _slasher;

    public eGimmickKind GimmickKind => eGimmickKind.Shuriken;

    /// <summary>Without a figure, the one that it has is kept.</summary>
    public void SetUp(Slasher? slasher, SlashableObject? human)
    {
        _slasher = slasher;
        _human = human ?? _human;
    }

    /// <summary>
    /// Refuses every cut; the strike back happens in GimmickReaction.
    /// </summary>
    public bool CanSlash(GimmickConditionsInfo info) => false;

    public Routine GimmickReaction()
    {
        if (!_human.IsAlive())
            yield break;

        Renderer renderer = GetInChildren<Renderer>()!;
        Transform star = renderer.Transform;
        // The target is taken once, at chest height, so the flight doesn't follow a figure that
        // moves afterwards.
        Vector3 target = _human.Transform.Position + Vector3.Up * ChestHeight;
        renderer.Enabled = true;
        star.EulerAngles = new Vector3(0, 50, 0);
        // Either one may vanish during the flight, which then ends without a cut.
        while (_human.IsAlive() && _slasher.IsAlive())
        {
            if (Shuriken.HasArrived(star.Position, target))
            {
                // A random line pointing down in the star's own axes: a value of 0.5 gives
                // straight down, 0 or 1 a lean of 45 degrees. The cross product makes the plane's
                // normal square to that line and to the forward axis.
                Vector3 line = star.TransformDirection(new Vector3(Rng.Value - 0.5f, -0.5f, 0));
                Vector3 normal = Vector3.Cross(Vector3.Forward, line);
                _slasher.Cut(_human.Owner, target, normal, Vector3.Zero, ParticleEmitter.NoPause, is_ignore_gimmick: false);
                yield return null;
                break;
            }

            star.Position += Shuriken.Stride(target - star.Position, _speed);
            yield return null;
        }

        // Reached after a hit and after a broken-off flight alike, so the star doesn't stay
        // visible.
        renderer.Enabled = false;
    }
}
