namespace Hairsplit.Playtest;

/// <summary>Works the debug menu by pointer, finding its buttons by their captions.</summary>
public static class DebugMenuHands
{
    extension(HeadlessHost host)
    {
        /// <summary>Opens the menu by a tap in the corner, and follows a path of pages.</summary>
        public void OpenDebugMenu(params string[] path)
        {
            host.Tap(Screen.Size - new Vector2(40));
            host.Step(2);
            foreach (string page in path)
                host.PressDebugButton(page);
        }

        /// <summary>Presses the button whose caption is or starts so, or, with a side of -1 or 1, the one beside it.</summary>
        public void PressDebugButton(string caption, int side = 0)
        {
            List<string> captions = [.. Gui.Items.Select(item => item.Text)];
            int index = captions.Contains(caption)
                ? captions.LastIndexOf(caption)
                : captions.FindIndex(each => each.StartsWith(caption, StringComparison.Ordinal));
            if (index < 0)
                throw new InvalidOperationException($"No \"{caption}\" among: {string.Join(", ", captions)}");
            host.Tap(Gui.Items[index + side].ScreenCenter);
        }
    }
}
