/// <summary>A trigger on the route from which on the player looks at a marker instead of along its way.</summary>
public class LookAtTarget : Component
{
    internal Transform _target = null!;

    protected override void OnCreate() => _target.Owner.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            other.Get<PlayableMovement>()?.SetLookAtTarget(_target);
    }
}
