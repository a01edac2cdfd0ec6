/// <summary>Haptic pulses. They are felt only on a phone, and only while the player has not switched them off.</summary>
public static class Vibration
{
    private static bool IsAllowed =>
        IsOnMobile() && !Save.isOptionFlag(SystemSaveData.eOptionFlag.VibrationOff);

    public static void VibrateLight() => IfAllowed(AndroidVibration.LightVibrate);

    public static void VibrateMedium() => IfAllowed(AndroidVibration.MediumVibrate);

    public static void VibrateHeavy() => IfAllowed(AndroidVibration.HeavyVibrate);

    public static void Vibrate(int sound_id)
    {
        if (IsAllowed)
            AndroidVibration.Vibrate(sound_id);
    }

    public static bool IsOnMobile() => Phone.Current.Platform != Phone.ePlatform.Desktop;

    private static void IfAllowed(Action pulse)
    {
        if (IsAllowed)
            pulse();
    }
}
