/// <summary>The debug page for trying the vibrator.</summary>
public sealed class DebugMenuVibration : DebugMenuBase
{
    /// <summary>
    /// Step that Vary applies to _sound_id; it runs through 1, 10, 100 and 1000. Static, like the
    /// id, so both outlast a single page object.
    /// </summary>
    private static int _vary = 1;
    private static int _sound_id = 1000;

    internal static string OptionCaption => $"Vibration : {(IsOff ? "Off" : "On")}";

    /// <summary>
    /// The save holds the negative: a set flag means no vibration, and an unset one reads as On.
    /// </summary>
    private static bool IsOff => Save.isOptionFlag(SystemSaveData.eOptionFlag.VibrationOff);

    /// <summary>
    /// DebugMenuSystem calls this too, so both pages turn the same saved flag.
    /// </summary>
    internal static void ToggleOption() => Save.setOptionFlag(SystemSaveData.eOptionFlag.VibrationOff, !IsOff);

    public enum eItem
    {
        Vary,
        Vibrate,
        VibratePop,
        VibratePeek,
        VibrateNope,
        OnOff,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, "Vibration");

    protected override void OnDraw()
    {
        DrawItem(eItem.Vary, $"Vary Amount[{_vary}]");
        DrawItem(eItem.Vibrate, $"Vibrate[{_sound_id}]");
        DrawButton(eItem.VibrateNope, "VibrateNope");
        DrawButton(eItem.VibratePeek, "VibratePeek");
        DrawButton(eItem.VibratePop, "VibratePop");
        DrawButton(eItem.OnOff, OptionCaption);
    }

    protected override void OnExecute()
    {
        // At 1000 the product 10000 is cut back to 1000; at 1 the division below gives 0 and is
        // lifted to 1, so the step can't become zero.
        if (IsPressRightButton(eItem.Vary))
            _vary = Math.Min(_vary * 10, 1000);
        if (IsPressLeftButton(eItem.Vary))
            _vary = Math.Max(_vary / 10, 1);
        // Vary stands first because || may skip its right side: the id is updated on each pass,
        // and the updated id is played.
        if (Vary(eItem.Vibrate, ref _sound_id, _vary, 1000, 10000) || IsPressCenterButton(eItem.Vibrate))
            Vibration.Vibrate(_sound_id);
        if (IsPressCenterButton(eItem.VibratePop))
            Vibration.VibrateLight();
        if (IsPressCenterButton(eItem.VibratePeek))
            Vibration.VibrateMedium();
        if (IsPressCenterButton(eItem.VibrateNope))
            Vibration.VibrateHeavy();
        if (IsPressCenterButton(eItem.OnOff))
            ToggleOption();
    }
}
