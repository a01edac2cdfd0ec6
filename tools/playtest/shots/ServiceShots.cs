/*
 * Shows the banner, a rewarded video and the review prompt over a plain backdrop. ShowBanner comes
 * first in both shots: it loads the game without its boot, puts wallpaper behind and opens the
 * banner.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Playtest;

/// <summary>The banner, the video card and the review prompt.</summary>
internal sealed class ServiceShots : ShotSet
{
    public void VideoCard()
    {
        ShowBanner();
        Snap("service-banner");

        // The second showing is the one pictured, since it must begin with a whole melon again.
        bool isWatched = false;
        AdService.ShowRewardedVideo("Shots", () => isWatched = true);
        StepUntil(() => isWatched);
        AdService.ShowRewardedVideo("Shots", () => { });
        // The waits add up, so the pictures fall 0.4, 0.6 and 1.4 seconds into the second showing.
        foreach ((string name, float seconds) in new[] { ("whole", 0.4f), ("cut", 0.2f), ("apart", 0.8f) })
        {
            StepSeconds(seconds);
            Snap($"service-video-{name}");
        }
    }

    public void Review()
    {
        ShowBanner();
        Co.Run(Rent<Menu_AppReview>("Canvas_AppReview").Open());
        StepSeconds(1);
        Snap("service-review");
    }

    private void ShowBanner()
    {
        LoadGameWithoutBoot();
        new Template("Behind", () => Overlay("Canvas_Title", Wallpaper(Palette.Go))).Instantiate().Require<Canvas>().Camera =
            CameraHolder.UI;
        Await(Rent<Menu_Ads>("Canvas_Ads").Open(Menu_Ads.eAdsType.BannerSmall));
        StepSeconds(0.5f);
    }

    /// <summary>
    /// Hands out a pooled menu with its initialisation already awaited, so callers may open it at
    /// once.
    /// </summary>
    private T Rent<T>(string name) where T : MenuBase
    {
        T menu = Pooled.Rent<T>(name);
        Await(menu.Initialize());
        return menu;
    }
}
