/// <summary>An object that the <see cref="Cleaner"/> sets up and tears down with each run.</summary>
public interface ICleanable
{
    void SetUp(Cleaner.SetUpInfo? info);

    void TearDown();
}
