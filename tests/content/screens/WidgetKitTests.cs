/*
 * Tries the widget kit on a small screen built in place, and inspects the pixels of the sprites
 * that Icons offers. The screen goes through its whole life in order: instantiate, initialize,
 * open, block and release input, then close by a tap. The icon test needs no loaded game.
 */
using System.Reflection;
using static Hairsplit.Content.Kit;

namespace Hairsplit.Tests;

public sealed class WidgetKitTests : EngineTest
{
    [Fact]
    public void A_kit_screen_opens_speaks_from_the_message_table_blocks_input_and_closes_by_its_own_button()
    {
        LoadGameWithoutBoot();
        MenuBase menu = new Template("Canvas_ComeBack", () =>
        {
            // The button's action captures this object, while the last step watches the menu that
            // Instantiate returned, so the tap has to close that one.
            var pattern = new MenuBase();
            // The altered English shows where the label comes from: "Next" can appear only if the
            // text is looked up in the table.
            Word misprinted = Words.Next with { English = "not from the table" };
            return MenuScreen(
                "Canvas_ComeBack", pattern, Dimmer(),
                Dialog(Words.Free, Palette.Go, GoButton(misprinted, () => Co.Run(pattern.Close())).Pulses())).Hidden();
        }).Instantiate().Require<MenuBase>();
        Await(menu.Initialize());
        Await(menu.Open());
        Button button = menu.GetInChildren<Button>()!;
        Assert.Equal("Next", button.GetInChildren<Label>()!.Text);

        menu.SetBlockInput(true);
        Assert.Null(UiEvents.ButtonAt(button.Transform.ScreenCenter));
        menu.SetBlockInput(false);
        // With the time scale at zero, the menu must still close within the 0.3 s limit.
        Clock.Scale = 0;
        Tap(button.Transform.ScreenCenter);
        StepUntil(() => !menu.isOpen, 0.3f);
    }

    [Fact]
    public void Every_icon_is_painted_and_none_is_cut_off_at_its_edge()
    {
        foreach (PropertyInfo property in typeof(Icons).GetProperties().Where(each => each.PropertyType == typeof(Sprite)))
        {
            var icon = (Sprite)property.GetValue(null)!;
            // The width serves for both axes, so icons are taken to be square.
            int last = (int)icon.Area.Width - 1;
            byte[,] alphas = icon.Texture.Alphas();
            byte Alpha(int x, int y) => alphas[(int)icon.Area.X + x, (int)icon.Area.Y + y];
            IEnumerable<int> along = Enumerable.Range(0, last + 1);

            Assert.True(along.Any(i => Alpha(i, last / 2) == 255), $"{property.Name} is blank.");
            // The OR of four alphas stays below 128 only if each of them does: 64 and 32 give 96,
            // while a single 128 fails.
            Assert.True(along.All(i => (Alpha(i, 0) | Alpha(i, last) | Alpha(0, i) | Alpha(last, i)) < 128),
                $"{property.Name} is cut off.");
        }
    }
}
