/*
 * Checks that a preference whose key is no plain file name survives Restart, and that DeleteAll
 * leaves the save folder empty.
 */
namespace Hairsplit.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void A_preference_outlives_the_process_under_any_key_until_all_are_deleted()
    {
        Preferences.Set("../odd key", "on");
        Restart();
        Assert.Equal("on", Preferences.Get("../odd key"));

        Preferences.DeleteAll();
        Assert.Empty(Directory.GetFileSystemEntries(SaveFolder));
        Assert.Null(Preferences.Get("../odd key"));
    }
}
