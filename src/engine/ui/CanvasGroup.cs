namespace Hairsplit.Engine;

/// <summary>Fades or locks everything on and below its object at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls below still catch touches but don't answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, touches pass through everything below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
