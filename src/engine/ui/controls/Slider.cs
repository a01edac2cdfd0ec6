namespace Hairsplit.Engine;

/// <summary>A value shown as a length from the left. It can be dragged if one of its graphics catches touches.</summary>
public sealed class Slider : Draggable
{
    public event Action<float>? Changed;

    public float MaxValue { get; set; } = 1;

    /// <summary>0..<see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            float clamped = Math.Clamp(value, 0, MaxValue);
            if (clamped == field)
                return;

            field = clamped;
            Show();
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Rides across its parent with the value.</summary>
    public UiRect? Handle { get; set; }

    internal override void OnPress(Vector2 pixel) => OnDrag(pixel);

    internal override void OnDrag(Vector2 pixel) =>
        Value = MaxValue * Maths.InverseLerp(Rect.Rect.X, Rect.Rect.Max.X, Rect.ScreenToLocal(pixel).X);

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Maths.Clamp01(Value / MaxValue);
        Fill?.FillAmount = share;
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
    }
}
