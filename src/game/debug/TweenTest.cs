namespace KVX;

/// <summary>A bench for tween groups: plays "in" on "Canvas/Text", then "out" and "in" by turns on Return.</summary>
public sealed class TweenTest : Component
{
    private Tween[]? in_tweens_;
    private Tween[]? out_tweens_;

    protected override void OnStart() => this.StartRoutine(_Start());

    protected override void OnGui() => GuiLayout.Label("Return to Tween Switch, at Tween Test", Gui.Skin.Label);

    private Routine _Start()
    {
        if (Scene.Find("Canvas")?.Transform.Find("Text") is { } text)
        {
            Tween.Pause(in_tweens_ = Tween.GetUITweens(text, "in"));
            Tween.Pause(out_tweens_ = Tween.GetUITweens(text, "out"));
        }

        yield return Tween.PlayWhileEnd(in_tweens_);
        this.StartRoutine(_Switch());
    }

    private Routine _Switch()
    {
        while (true)
        {
            yield return _WaitForReturn();
            yield return Tween.PlayWhileEnd(out_tweens_);
            yield return _WaitForReturn();
            Tween.PlayFoward(in_tweens_);
            yield return new WaitWhile(() => Tween.IsPlaying(in_tweens_));
        }
    }

    // Beginning with the next frame keeps one press from counting twice when a group is empty.
    private static Routine _WaitForReturn()
    {
        do
            yield return null;
        while (!Input.KeyPressed(Key.Enter));
    }
}
