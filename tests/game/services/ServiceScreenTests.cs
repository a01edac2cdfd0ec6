/*
 * Checks the game's own service screens: the video card, the tip banner and the review prompt.
 * Requests go through AdService or the pooled menus, time is stepped, and the tests read the
 * outcomes, the hit tests of UiEvents and the opened addresses.
 */
namespace Hairsplit.Tests;

public sealed class ServiceScreenTests : EngineTest
{
    private readonly List<string> _outcomes = [];

    public ServiceScreenTests() => LoadGameWithoutBoot();

    [Fact]
    public void The_video_card_covers_the_screen_and_pays_once_after_two_real_seconds()
    {
        Menu_AppReview behind = OpenReviewPrompt();
        Vector2 button = behind.ButtonNamed("Close").Transform.ScreenCenter;
        // Game time stands still, so the card can finish only if it counts real seconds.
        Clock.Scale = 0;
        Request("first");
        Assert.Null(UiEvents.ButtonAt(button));
        // A request made while a video is playing loses at once and leaves the first one running.
        Request("second");
        StepSeconds(Menu_Video.Seconds - 0.1f);
        Assert.Equal(["second lost"], _outcomes);

        StepSeconds(1);
        Assert.Equal(["second lost", "first won"], _outcomes);
        Assert.NotNull(UiEvents.ButtonAt(button));
    }

    [Fact]
    public void A_cancelled_video_pays_nothing_and_the_next_one_plays_in_full()
    {
        Request("first");
        StepSeconds(0.5f);
        Tap(Menus.Video._cancel_button.Transform.ScreenCenter);
        // Longer than a whole video, so a cancelled one that still paid out late would be caught.
        StepSeconds(3);
        Request("second");
        StepSeconds(3);
        Assert.Equal(["first lost", "second won"], _outcomes);
    }

    [Fact]
    public void Each_request_brings_another_tip_on_a_banner_that_lets_touches_through()
    {
        // Rented before the service shows it, which relies on the pool handing out the same banner
        // under this name.
        Label tip = Pooled.Rent<Menu_Banner>("Canvas_Banner")._tip.Require<Label>();
        AdService.ShowBanner();
        StepSeconds(0.5f);
        Assert.Equal(Words.TipSwipe.English, tip.Text);
        AdService.ShowBanner();
        Assert.Equal(Words.TipQuick.English, tip.Text);
        Assert.Null(UiEvents.GraphicAt(tip.Transform.ScreenCenter));
    }

    [Theory]
    [InlineData("https://example.org/hairsplit", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    public void The_review_button_opens_only_a_web_address_and_leaves_the_prompt_open(string address, bool opens)
    {
        GameConstant.settings.AndroidStoreURL = address;
        Menu_AppReview prompt = OpenReviewPrompt();
        Tap(prompt.ButtonNamed("Review").Transform.ScreenCenter);
        StepSeconds(0.5f);
        Assert.Equal(opens ? [address] : [], OpenedUrls);
        Assert.True(prompt.isOpen);

        // With automatic play on, the prompt has to close by itself within a second.
        DebugMenuInGame.IsAutoPlay = true;
        StepUntil(() => !prompt.isOpen, 1);
    }

    private void Request(string name) =>
        AdService.ShowRewardedVideo("Shop", () => _outcomes.Add($"{name} won"), () => _outcomes.Add($"{name} lost"));

    private Menu_AppReview OpenReviewPrompt()
    {
        Menu_AppReview prompt = Pooled.Rent<Menu_AppReview>("Canvas_AppReview");
        Await(prompt.Initialize());
        // Opening runs alongside the test, and the following second of steps carries it to the end
        // before any button is looked up.
        Co.Run(prompt.Open());
        StepSeconds(1);
        return prompt;
    }
}
