/*
 * Checks vibration, login reminders, rewarded videos and the ads canvas against a RecordingPhone,
 * which logs what the game asks of the device. The constructor creates it before each test, and
 * the tests then set its outcomes or the properties of Phone.Current.
 */
namespace Hairsplit.Tests;

public sealed class PhoneServiceTests : EngineTest
{
    private readonly RecordingPhone _phone;

    public PhoneServiceTests() => _phone = new RecordingPhone();

    [Fact]
    public void Pulses_follow_the_system_version_the_platform_and_the_players_option()
    {
        Vibration.VibrateLight();
        Vibration.VibrateMedium();
        Vibration.Vibrate(1000);
        // Set before the heavy pulse, which is then expected without an amplitude (null).
        Phone.Current.AndroidApiLevel = 25;
        Vibration.VibrateHeavy();

        Phone.Current.Platform = Phone.ePlatform.Desktop;
        Vibration.VibrateHeavy();
        Phone.Current.Platform = Phone.ePlatform.Android;
        Save.setOptionFlag(SystemSaveData.eOptionFlag.VibrationOff, true);
        Vibration.VibrateHeavy();

        // The last two heavy calls leave no entry, one because of the platform and the other
        // because of the option.
        Assert.Equal([(30, 85), (50, RecordingPhone.DeviceAmplitude), (70, null)], _phone.Pulses);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 0)]
    public void Leaving_schedules_one_reminder_while_login_days_remain_and_returning_cancels_it(int daysClaimed, int reminders)
    {
        LoadGameWithoutBoot();
        Save.last_login_day = daysClaimed;
        World.SetFocus(true);
        // Losing focus and being paused both signal leaving, yet together they may schedule one
        // reminder only.
        World.SetFocus(false);
        World.SetPaused(true);
        Assert.Equal(reminders, _phone.Scheduled.Count);
        // With no reminder due the body is skipped, so Channels[0] is not read.
        foreach (INotifications.Notification reminder in _phone.Scheduled)
            Assert.Equal((_phone.Channels[0].Id, Clock.Now.AddDays(1)), (reminder.ChannelId, reminder.FireTime));

        World.SetPaused(false);
        Assert.Empty(_phone.Scheduled);
    }

    [Theory]
    [InlineData(RewardedVideoStatus.Success, "won")]
    [InlineData(RewardedVideoStatus.NoNetwork, "lost")]
    [InlineData(RewardedVideoStatus.Cancelled, "lost")]
    public void A_video_runs_exactly_one_of_its_two_actions(RewardedVideoStatus outcome, string expected)
    {
        // Appending exposes a double call: both actions together would give "wonlost".
        string ran = "";
        _phone.VideoOutcome = outcome;
        AdService.ShowRewardedVideo("Shop", () => ran += "won", () => ran += "lost");
        Assert.Equal(expected, ran);
    }

    [Fact]
    public void The_ads_canvas_requests_the_banner_unless_ads_are_off_and_never_grants_a_reward()
    {
        LoadGameWithoutBoot();
        Menu_Ads ads = Menus.Ads;
        // A static switch, so it is turned off again below before a banner is expected.
        DebugMenuAds.__is_skip = true;
        Await(ads.Open(Menu_Ads.eAdsType.BannerSmall));
        Assert.Equal((true, false), (ads.isOpen, ads._banner_bg.IsActive));

        DebugMenuAds.__is_skip = false;
        Await(ads.Open(Menu_Ads.eAdsType.BannerSmall));
        Await(ads.Open(Menu_Ads.eAdsType.RewardedMovie));
        // One banner from three openings: the skipped one and the rewarded one add nothing to
        // either log.
        Assert.Equal(["banner", "Ad/impression/Banner"], [.. _phone.Ads, .. _phone.Events]);
        Assert.Equal((true, false), (ads._banner_bg.IsActive, ads.IsGainReward()));
        Assert.Equal(1, SoundManager.GetVolume(SoundManager.eSoundType.BGM));
        Assert.EndsWith("failed", DebugMenuLog.LogList![0].Message);
    }
}
