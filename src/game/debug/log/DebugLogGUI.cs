/// <summary>The hit-check log, which the slasher and the cutting threads write to, and its overlay.</summary>
public sealed class DebugLogGUI : Component
{
    /// <summary>Held by everything that touches <see cref="LogList"/>.</summary>
    public static readonly Lock LogLock = new();

    private const int FontSize = 30;

    /// <summary>The lines come in dark inks.</summary>
    private static readonly Color Paper = Color.White.WithAlpha(0.85f);

    public Vector2 scrollPosition;

    private float _view_height;

    /// <summary>Oldest line first.</summary>
    public static List<object> LogList { get; set; } = [];

    /// <summary>Appends a line, from any thread.</summary>
    public static void Add(object line)
    {
        lock (LogLock)
            LogList.Add(line);
    }

    public static void Clear()
    {
        lock (LogLock)
            LogList.Clear();
    }

    protected override void OnGui()
    {
        if (!DebugMenuInGame.IsCheckHitObject)
            return;

        var right_half = new Rect(Screen.Width * 0.5f, 0, Screen.Width * 0.5f, Screen.Height);
        scrollPosition = Gui.BeginScroll(right_half, scrollPosition, new Vector2(Screen.Width, _view_height));
        _view_height = 0;
        GuiStyle style = Gui.Skin.Label with { FontSize = FontSize, Wraps = true, TextColor = Color.Black, Background = Paper };
        lock (LogLock)
        {
            foreach (object line in LogList)
            {
                string text = line.ToString() ?? "";
                Vector2 size = Gui.Measure(text, style);
                Gui.Label(new Rect(new Vector2(0, _view_height), size), text, style);
                _view_height += size.Y;
            }
        }

        Gui.End();
    }
}
