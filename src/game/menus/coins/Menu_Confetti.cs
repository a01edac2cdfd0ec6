/// <summary>The shower of confetti over a win or a prize.</summary>
public sealed class Menu_Confetti : MenuBase
{
    private const float ShowSeconds = 4;

    private Routine? _open;

    /// <summary>Starts a shower, cutting short one that is still falling, and doesn't wait for its end.</summary>
    public override Routine Open()
    {
        if (_open is not null)
        {
            Co.End(ref _open);
            yield return Close();
        }

        _open = Co.Run(_Open());
    }

    protected override void Reset()
    {
        _camera_name = CameraHolder.SystemCamera;
        base.Reset();
    }

    private new Routine _Open()
    {
        yield return base.Open();
        yield return Wait.Seconds(ShowSeconds);
        yield return Close();
    }
}
