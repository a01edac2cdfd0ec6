/// <summary>A list of skins.</summary>
public class Menu_SkinList : MenuBase
{
    public bool IsBuy() => false;
}
