/// <summary>A participant in slow motion.</summary>
public interface ISlowable
{
    void Slow(eSlowMode mode);

    void ReleaseSlow();
}
