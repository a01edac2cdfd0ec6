/// <summary>The rewards of a cleared world.</summary>
public class Menu_WorldReward : MenuBase
{
    public override Routine Open()
    {
        yield break;
    }
}
