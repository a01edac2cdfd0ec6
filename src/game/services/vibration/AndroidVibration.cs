/// <summary>Drives the Android vibrator. Before it is initialised, and on other platforms, it does nothing.</summary>
public static class AndroidVibration
{
    /// <summary>The lowest API level at which a pulse has an amplitude.</summary>
    private const int PERMISSION_VERSION = 26;

    private const int LIGHT_AMPLITUDE = 85;
    private const int HEAVY_AMPLITUDE = 255;
    private const long LIGHT_VIBRATE_TIME = 30;
    private const long MEDIUM_VIBRATE_TIME = 50;
    private const long HEAVY_VIBRATE_TIME = 70;

    private static IVibrator? _vibrator;
    private static int _default_amplitude;

    public static void Initialize()
    {
        _vibrator = Phone.Current.Platform == Phone.ePlatform.Android ? Phone.Current.Vibrator : null;
        if (_vibrator is not null && _CanPlayVibrateEffect())
            _default_amplitude = _vibrator.DefaultAmplitude;
    }

    public static void LightVibrate() => _Vibrate(LIGHT_VIBRATE_TIME, LIGHT_AMPLITUDE);

    public static void MediumVibrate() => _Vibrate(MEDIUM_VIBRATE_TIME, _default_amplitude);

    public static void HeavyVibrate() => _Vibrate(HEAVY_VIBRATE_TIME, HEAVY_AMPLITUDE);

    /// <summary>Android has no pulses by id.</summary>
    public static void Vibrate(int sound_id)
    {
    }

    private static void _Vibrate(long milliseconds, int amplitude)
    {
        if (_CanPlayVibrateEffect())
            _vibrator?.VibrateOneShot(milliseconds, amplitude);
        else
            _vibrator?.Vibrate(milliseconds);
    }

    private static bool _CanPlayVibrateEffect() => AndroidUtility.GetAndroidApiLevel() >= PERMISSION_VERSION;
}
