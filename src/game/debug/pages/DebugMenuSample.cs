/// <summary>A debug page that shows every kind of row, to copy from.</summary>
public sealed class DebugMenuSample : DebugMenuBase
{
    private const int SAMPLE_ARRAY_MAX = 10;

    private readonly int[] _sample_values = new int[SAMPLE_ARRAY_MAX];
    private short _value_short;
    private int _value_int;
    private float _value_float;
    private bool _value_bool;
    private string _value_text = "";

    public enum eItem
    {
        Short,
        Int,
        Float,
        Bool,
        Log,
        TextField,
        Max,
    }

    /// <summary>
    /// The array's rows follow the named ones: 6 plus 10 makes 16 rows, and element i sits at
    /// eItem.Max + i, from 6 to 15. OnDraw and OnExecute must use the same offset.
    /// </summary>
    protected override void OnCreate() => Setup(eItem.Max + SAMPLE_ARRAY_MAX, Name);

    protected override void OnDraw()
    {
        DrawItem(eItem.Short, $"Short : {_value_short}");
        DrawItem(eItem.Int, $"Int : {_value_int}");
        DrawItem(eItem.Float, $"Float : {_value_float}");
        DrawButton(eItem.Bool, $"Bool : {_value_bool}");
        DrawButton(eItem.Log, "AddLog");
        DrawItem(eItem.TextField, _value_text, eMenuType.TextField);
        for (int i = 0; i < SAMPLE_ARRAY_MAX; i++)
            DrawItem(eItem.Max + i, $"Array[{i}] : {_sample_values[i]}");
    }

    protected override void OnExecute()
    {
        // The type is spelled out because the whole-number literals would otherwise count as int,
        // which does not convert to short by itself. The float row needs no such help, as int
        // converts to float.
        Vary<short>(eItem.Short, ref _value_short, 1, 0, 10, can_loop: true);
        Vary(eItem.Int, ref _value_int, 10, int.MinValue, int.MaxValue);
        Vary(eItem.Float, ref _value_float, 1, float.MinValue, float.MaxValue);
        Vary(eItem.Bool, ref _value_bool);
        // The numbers and the bool are logged after this pass has changed them, while the text is
        // still that of the pass before, as it is read further down.
        if (IsPressCenterButton(eItem.Log))
        {
            DebugMenuLog.Add($"_value_short : {_value_short}");
            DebugMenuLog.Add($"_value_int : {_value_int}");
            DebugMenuLog.Add($"_value_float : {_value_float}");
            DebugMenuLog.Add($"_value_bool : {_value_bool}");
            DebugMenuLog.AddWarrning($"_value_text : {_value_text}");
        }

        _value_text = VaryString(eItem.TextField, _value_text);
        // The step grows with the index: Array[0] moves by 1 and Array[9] by 10.
        for (int i = 0; i < SAMPLE_ARRAY_MAX; i++)
            Vary(eItem.Max + i, ref _sample_values[i], i + 1, int.MinValue, int.MaxValue);
    }
}
