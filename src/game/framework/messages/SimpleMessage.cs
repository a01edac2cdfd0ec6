namespace KVX;

/// <summary>Shows the text of one message id on its object's label.</summary>
public sealed class SimpleMessage : Component
{
    public int MessageID = -1;

    public void SetMessage() =>
        SetMessage(MessageManager.GetMessage(MessageID, is_replace_control_code: true, Transform,
            static label => $"the label {label.Path}"));

    public void SetMessage(string text) => Get<Label>()?.Text = text;

    protected override void OnCreate() => SetMessage();

    protected override void OnEnable() => SetMessage();
}
