namespace Hairsplit.Engine;

/// <summary>Answers the pointer when it touches a graphic on or below the control's object.</summary>
public abstract class Control : Component
{
    /// <summary>While off, the control still catches touches but doesn't answer them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>It is running and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsAnswering
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }

    public UiRect Rect => (UiRect)Transform;

    private protected virtual void OnInteractableChanged()
    {
    }
}
