/// <summary>The place of the boss in a boss stage, through which alone the stage talks to it.</summary>
public class BossCore : Component
{
    public bool IsDead => false;
    public Transform? BossPoint => null;

    public void SetUp()
    {
    }

    public void TearDown()
    {
    }

    public void SetUpModel()
    {
    }

    public Routine ShootReadyReaction()
    {
        yield return null;
    }

    public Routine ShootReaction(int difficulty_level)
    {
        yield return null;
    }
}
