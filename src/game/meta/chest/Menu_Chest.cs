/// <summary>The chest room.</summary>
public class Menu_Chest : MenuBase
{
    public override Routine Open()
    {
        yield break;
    }
}
