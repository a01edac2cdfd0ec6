namespace Hairsplit.Engine;

/// <summary>A value shown as the filled share of an image.</summary>
public sealed class Slider : Component
{
    public float MaxValue { get; set; } = 1;

    /// <summary>0..<see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            Show();
        }
    }

    public Image? Fill { get; set; }

    protected override void OnEnable() => Show();

    private void Show() => Fill?.FillAmount = Maths.Clamp01(Value / MaxValue);
}
