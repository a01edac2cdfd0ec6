/// <summary>Every participant in slow motion, in the order of registration.</summary>
public class SlowObjectsHolder : SingletonComponent<SlowObjectsHolder>
{
    public List<ISlowable> SlowObjectList { get; set; } = [];

    public void Register(ISlowable slowable) => SlowObjectList.Add(slowable);

    public void UnRegister(ISlowable slowable) => SlowObjectList.Remove(slowable);

    public void SlowAll(eSlowMode mode)
    {
        // Count is read again at each step, so a participant that registers from within its own
        // Slow call is reached in the same pass, whereas a foreach over the list would throw.
        for (int i = 0; i < SlowObjectList.Count; i++)
            SlowObjectList[i].Slow(mode);
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < SlowObjectList.Count; i++)
            SlowObjectList[i].ReleaseSlow();
    }
}
