namespace Hairsplit.Engine;

/// <summary>Plays a motion clip on the object that its track is bound to.</summary>
public sealed class SequencedMotion(MotionClip motion) : SequenceContent
{
    public override SequenceBehaviour CreateBehaviour() => new Behaviour(motion);

    private sealed class Behaviour(MotionClip motion) : SequenceBehaviour
    {
        protected internal override void OnSample(double time)
        {
            if (Player.GetBinding(Track) is { IsDestroyed: false } target)
                motion.Sample(target.Transform, (float)time);
        }
    }
}
