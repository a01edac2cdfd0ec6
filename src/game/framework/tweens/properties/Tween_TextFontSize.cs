/*
 * The label is looked up when none is alive, and then kept.
 */
namespace KVX;

/// <summary>Tweens a label's font size, in whole steps.</summary>
public sealed class Tween_TextFontSize() : ValueTween<float>(0, 0)
{
    internal Label? _target_text;

    private Label? Target => _target_text.IsAlive() ? _target_text : _target_text = Get<Label>();

    protected override float? ReadValue() => Target?.FontSize;

    /// <summary>
    /// The cast drops the fraction: from 10 to 20, a value of 0.59 gives 15.
    /// </summary>
    protected override void UpdateValue(float value) => Target?.FontSize = (int)float.Lerp(_from, _to, value);
}
