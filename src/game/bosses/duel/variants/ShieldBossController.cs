/// <summary>A boss each of whose weapons is guarded by shields, which vanish when that weapon is cut.</summary>
public class ShieldBossController : BossController
{
    /// <summary>The patterns of the shields, placed as they are to be under a weapon.</summary>
    internal SceneObject[] _shield_origins = [];

    internal readonly List<SceneObject> _shield_list = [];

    public override void SetUp(BossCore.Data data)
    {
        base.SetUp(data);
        foreach (CommonDefeatObject weapon in _weapons!)
        {
            foreach (SceneObject origin in _shield_origins)
            {
                SceneObject shield = origin.Instantiate(weapon.Transform);
                shield.SetActive(true);
                weapon.InactiveObjList.Add(shield);
                _shield_list.Add(shield);
                origin.SetActive(false);
            }
        }
    }

    public override void TearDown()
    {
        base.TearDown();
        foreach (SceneObject shield in _shield_list)
            shield.Destroy();
        _shield_list.Clear();
    }
}
