namespace Hairsplit.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Pressable
{
    private bool _isOn = true;

    /// <summary>Raised whenever the state changes, by a click or by code.</summary>
    public event Action<Toggle>? Changed;

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(this);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    internal override void OnClick() => IsOn = !IsOn;

    protected override void OnEnable() => SetSilently(_isOn);
}
