/// <summary>The coins earned while away.</summary>
public class Menu_ComeBack : MenuBase
{
    public Routine Open(bool is_first)
    {
        yield break;
    }
}
