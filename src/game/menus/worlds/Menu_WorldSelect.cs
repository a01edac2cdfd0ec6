/// <summary>The choice of the next world.</summary>
public class Menu_WorldSelect : MenuBase
{
    public override Routine Open()
    {
        yield break;
    }
}
