namespace KVX;

// What a page uses to turn the presses on a row into a value.
public abstract partial class DebugMenuBase
{
    protected static T Clamp<T>(T value, T min, T max) where T : INumber<T> => T.Min(T.Max(min, value), max);

    /// <summary>A value beyond one bound becomes the other.</summary>
    protected static T Loop<T>(T value, T min, T max) where T : INumber<T> => value < min ? max : value > max ? min : value;

    protected bool IsPressLeftButton(Row item) => CheckIndex(item.Id) && _buttons[item.Id].Left;

    protected bool IsPressRightButton(Row item) => CheckIndex(item.Id) && _buttons[item.Id].Right;

    protected bool IsPressCenterButton(Row item) => CheckIndex(item.Id) && _buttons[item.Id].Center;

    /// <summary>Steps a number by the row's side buttons. True when one was pressed, even if the bounds held the value.</summary>
    protected bool Vary<T>(Row item, ref T value, T vary, T min, T max, bool can_loop = false) where T : INumber<T>
    {
        if (!CheckIndex(item.Id) || _buttons[item.Id] is not ({ Left: true } or { Right: true }))
            return false;

        T stepped = _buttons[item.Id].Left ? value - vary : value + vary;
        value = can_loop ? Loop(stepped, min, max) : Clamp(stepped, min, max);
        return true;
    }

    /// <summary>Inverts a flag when the row's centre is pressed.</summary>
    protected bool Vary(Row item, ref bool is_value)
    {
        bool is_pressed = IsPressCenterButton(item);
        is_value ^= is_pressed;
        return is_pressed;
    }

    /// <summary>The value after the row's side buttons have stepped it through an enumeration, as far as its bounds.</summary>
    protected TEnum VaryEnum<TEnum>(Row item, TEnum value, TEnum min, TEnum max, bool can_loop = false) where TEnum : struct, Enum
    {
        int number = Convert.ToInt32(value);
        Vary(item, ref number, 1, Convert.ToInt32(min), Convert.ToInt32(max), can_loop);
        return (TEnum)Enum.ToObject(typeof(TEnum), number);
    }

    protected string VaryString(Row item, string text) => CheckIndex(item.Id) ? _buttons[item.Id].Text : text;

    /// <summary>Picks from a list by the row's side buttons.</summary>
    protected T Get<T>(Row item, IReadOnlyList<T> list, bool can_loop)
    {
        ValidateIndex(item.Id, list.Count, can_loop);
        return list[GetIndex(item)];
    }

    protected TEnum Get<TEnum>(Row item, bool can_loop) where TEnum : struct, Enum =>
        Get(item, Enum.GetValues<TEnum>(), can_loop);

    protected void SetDefaultValue<TEnum>(Row item, TEnum value) where TEnum : struct, Enum =>
        SetIndex(item, Array.IndexOf(Enum.GetValues<TEnum>(), value));

    protected void ValidateIndex(int item_id, int max, bool can_loop)
    {
        if (!CheckIndex(item_id))
            return;

        Button row = _buttons[item_id];
        int stepped = row.Index + (row.Left ? -1 : row.Right ? 1 : 0);
        row.Index = can_loop ? Loop(stepped, 0, max - 1) : Clamp(stepped, 0, max - 1);
    }

    protected int GetIndex(Row item) => CheckIndex(item.Id) ? _buttons[item.Id].Index : 0;

    protected void SetIndex(Row item, int index)
    {
        if (CheckIndex(item.Id))
            _buttons[item.Id].Index = index;
    }

    protected void SetDefaultText(Row item, string text)
    {
        if (CheckIndex(item.Id))
            _buttons[item.Id].Text = text;
    }

    protected bool CheckIndex(int item_id)
    {
        if (item_id >= 0 && item_id < ItemNum)
            return true;

        Log.Warning($"item_id Over : {item_id}");
        return false;
    }
}
