/*
 * Builds sheets of interface pieces in code and takes one picture of each. The public methods
 * differ only in the name and the parts they hand to Show, which loads the game, lays the parts on
 * a canvas and snaps it. The parts travel as a function, so no widget is made until Show has done
 * the loading.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Playtest;

/// <summary>The widget kit and its icons, side by side.</summary>
internal sealed class WidgetShots : ShotSet
{
    public void AllIcons()
    {
        // Reflection finds the icons: a public property of type Sprite on Icons gets a cell with
        // its name below it, so a new one joins the sheet with no edit here. GetValue(null) works
        // only for static properties. Being a local function called inside the lambda, it reads
        // the icons after the game is loaded.
        SceneEntity[] Cells() =>
        [
            .. typeof(Icons).GetProperties().Where(each => each.PropertyType == typeof(Sprite))
                .Select(each => Column(0, Icon((Sprite)each.GetValue(null)!, 166), Text(each.Name, 26, 166))),
        ];
        Show("widgets-icons", () => [Wallpaper(Palette.Video), Grid(6, 9, Cells())]);
    }

    public void Sheet() => Show("widgets-sheet", () =>
    [
        Wallpaper(Palette.Violet),
        Column(
            22,
            GameLogo(900),
            Row(30, Headline("Stage clear!", 96), Headline("Boss", 96, Palette.Danger)),
            Row(20, GoButton(Words.Next, null, width: 480), VideoButton("Claim x3", null, 500)),
            Row(20, CoinButton("1200", null, 380), FatButton(Palette.Danger, "Retry", null, Icons.Retry, 380),
                RoundButton(Icons.Home, null)),
            Row(20, PlainButton(Words.NoThanks, null), IconToggle(Icons.SoundOn, Icons.SoundOff, _ => { }),
                CoinAmount(60, "48250")),
            Row(24, SampleTile(Palette.Common, Icons.Sword), SampleTile(Palette.Rare, Icons.Character).With(Highlight()),
                SampleTile(Palette.Legend, Icons.Crown).With(Badge(Words.New, Palette.Danger, 140, 60).Top(4)),
                MenuButton(Icons.Gallery, "Gallery", null, Palette.Pink).With(NoticeMark())),
            RingGauge(Palette.Coin, 140, 0.7f),
            Row(20, Gauge(Palette.Go, 560, 56, 0.65f), Gauge(Palette.Danger, 360, 36, 0.3f)),
            Text("Tags in <color=#FFC533>colour</color>, and 日本語", 48)),
    ]);

    public void SampleDialog() => Show("widgets-dialog", () =>
    [
        Wallpaper(Palette.Video),
        Dimmer(),
        Dialog(
            "Welcome back!", Palette.Danger,
            Prose("Your hero kept training while you were away."),
            Well(740, 520, new RectMask(), Sunburst(620, Palette.Coin).At(0, 40), Icon(Icons.ChestOpen, 360).At(0, 60),
                Sparkles(520).At(0, 40),
                CoinAmount(88, "1250").Bottom(76)),
            VideoButton("Claim x3", null, 620),
            PlainButton(Words.Claim, null)),
    ]);

    private static SceneObject SampleTile(Color rarity, Sprite icon) => Tile(rarity, 230, Icon(icon, 160).At(0, 12));

    /// <summary>
    /// The name serves both the template and the picture, so two sheets need different names.
    /// Loading must stay ahead of the template, whose builder calls parts().
    /// </summary>
    private void Show(string name, Func<SceneEntity[]> parts)
    {
        LoadGameWithoutBoot();
        new Template(name, () => Overlay("Canvas_Title", parts())).Instantiate();
        // Gives the new canvas 0.2 seconds of stepping before the picture.
        StepSeconds(0.2f);
        Snap(name);
    }
}
