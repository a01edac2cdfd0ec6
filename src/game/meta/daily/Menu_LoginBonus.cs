/// <summary>The daily gift.</summary>
public class Menu_LoginBonus : MenuBase
{
    public override Routine Open()
    {
        yield break;
    }
}
