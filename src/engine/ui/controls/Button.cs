namespace Hairsplit.Engine;

/// <summary>Is clicked by a press and a release that both fall on it.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    /// <summary>The image that shows <see cref="DisabledSprite"/> while the button is not interactable.</summary>
    public Image? Face { get; set; }

    public Sprite? DisabledSprite { get; set; }

    public void RemoveListeners() => Clicked = null;

    internal override void OnClick() => Clicked?.Invoke();

    protected override void OnEnable() => OnInteractableChanged();

    private protected override void OnInteractableChanged() => Face?.StandIn = Interactable ? null : DisabledSprite;
}
