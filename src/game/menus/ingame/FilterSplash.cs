/// <summary>One splash of paint on the screen, which fades away.</summary>
public class FilterSplash : Component
{
    internal Image _image = null!;
    internal Tween_Color _tween_color = null!;

    /// <summary>
    /// The tween's enabled state doubles as the "in use" mark by which Item_FilterUI picks free
    /// splashes.
    /// </summary>
    public bool IsActive => _tween_color.Enabled;

    public void SetUp()
    {
        Owner.SetActive(false);
        _tween_color.Reset(false);
        // Makes IsActive false, so that a splash cut short can be picked again.
        _tween_color.Enabled = false;
    }

    public void PlayFilter(Color color)
    {
        (_tween_color._from, _tween_color._to) = (color, color.WithAlpha(0));
        _tween_color.Play(false);
        Owner.SetActive(true);
    }

    protected override void Reset()
    {
        _image ??= Require<Image>();
        _tween_color ??= Require<Tween_Color>();
    }
}
