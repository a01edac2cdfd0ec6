/// <summary>Presents the next boss.</summary>
public class BossCutin : Component
{
    public Routine Open(int stage_id)
    {
        yield break;
    }
}
