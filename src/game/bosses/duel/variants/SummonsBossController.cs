/// <summary>A boss who summons its weapon anew after every turn, and swings it faster each time.</summary>
public class SummonsBossController : BossController
{
    private const float TopAnimSpeed = 2;

    /// <summary>The number of attacks.</summary>
    internal int MAX;

    internal float deltaSpeed, deltaTime;

    /// <summary>The animator's "State" for each attack in turn.</summary>
    internal int[] _ids = [6, 5, 7, 5, 6, 7];

    protected override CommonDefeatObject CurrentWeapon => _weapons![0];

    private float Frenzy => (float)_current_weapon_index / MAX;

    public override Routine AttackReaction()
    {
        if (_current_weapon_index > 0)
            Cleaner.instance.SetUp(CurrentWeapon);

        Anim.SetState(_ids[_current_weapon_index % _ids.Length]);
        yield return _WindUp(Maths.Lerp(_info.waitSlowAttacks[0], _info.waitSlowAttacks[1], Frenzy));
    }

    protected override Routine _CheckSwordDefeat(IDefeatable weapon)
    {
        yield return _HoldTurn(weapon, MAX);
        if (!_BeginNextTurn(MAX))
        {
            _Yield();
            yield break;
        }

        Anim.SetAnimSpeed(Maths.Lerp(1, TopAnimSpeed, Frenzy));
        Anim.Play((int)BossAnimation.eState.Run);
        Perform(AttackReaction());
    }
}
