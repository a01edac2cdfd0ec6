/// <summary>The hit-check log, which the slasher and the cutting threads write to, and its overlay.</summary>
public sealed class DebugLogGUI : Component
{
    /// <summary>Held by everything that touches <see cref="LogList"/>.</summary>
    public static readonly Lock LogLock = new();

    private const int FontSize = 30;

    /// <summary>The lines come in dark inks.</summary>
    private static readonly Color Paper = Color.White.WithAlpha(0.85f);

    public Vector2 scrollPosition;

    /// <summary>A stage logs about a thousand lines, so each is measured once and drawn only while it is in view.</summary>
    private readonly List<(object line, Vector2 size)> _measured = [];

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
            for (int i = 0; i < LogList.Count; i++)
            {
                var area = new Rect(new Vector2(0, _view_height), _SizeOf(i, style));
                _view_height += area.Height;
                if (_view_height > scrollPosition.Y && area.Y < scrollPosition.Y + right_half.Height)
                    Gui.Label(area, LogList[i].ToString() ?? "", style);
            }
        }

        Gui.End();
    }

    private Vector2 _SizeOf(int index, GuiStyle style)
    {
        object line = LogList[index];
        if (index < _measured.Count && _measured[index].line != line)
            _measured.RemoveRange(index, _measured.Count - index);
        if (index == _measured.Count)
            _measured.Add((line, Gui.Measure(line.ToString() ?? "", style)));
        return _measured[index].size;
    }
}
