namespace Hairsplit.Engine;

/// <summary>Waits as long as a condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : WaitCondition
{
    public override bool keepWaiting => condition();
}
