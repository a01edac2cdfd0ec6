/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    /// <summary>The amplitude that stands for the device's own default strength.</summary>
    int DefaultAmplitude { get; }

    /// <summary>A plain pulse, which every system version can play.</summary>
    void Vibrate(long milliseconds);

    void VibrateOneShot(long milliseconds, int amplitude);
}
