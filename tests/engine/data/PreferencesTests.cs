/*
 * Checks what stored preferences and the device id keep over a restart, a kill, a damaged file and
 * a wipe. TestApp supplies the data folder and the restarts, while Preferences and Device are
 * reached statically and answer for the app that is running.
 */
namespace Torvenna.Tests.Data;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_survive_a_kill_without_a_flush_and_keep_their_types()
    {
        using var app = TestApp.Empty();
        // Game time stands still from here, so the save that has to happen within the half second
        // below cannot depend on it.
        Time.Scale = 0;
        Preferences.SetInt("keys", int.MinValue);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("name", "Ærø \"7\"");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        app.RunFor(0.5);

        app.KillAndRestart();

        Assert.Equal((int.MinValue, 0.1f), (Preferences.GetInt("keys"), Preferences.GetFloat("volume")));
        Assert.Equal("Ærø \"7\"", Preferences.GetString("name"));
        // A value asked for as another type gives the fallback; it is not converted.
        Assert.Equal((9, "none"), (Preferences.GetInt("name", 9), Preferences.GetString("keys", "none")));
        Assert.False(Preferences.Has("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"keys\":")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"keys\":{}}")]
    [InlineData("{\"keys\":1,\"keys\":2}")]
    [InlineData("{\"keys\":\"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_with_one_warning(string damage)
    {
        using var app = TestApp.Empty();
        // Written before the first call to Preferences, so that the call below is what meets the
        // damage.
        File.WriteAllText(Path.Combine(app.DataFolder, Preferences.FileName), damage);

        Assert.False(Preferences.Has("keys"));
        Preferences.SetInt("keys", 3);
        app.Restart();

        Assert.Equal(3, Preferences.GetInt("keys"));
        // Counted after the restart: the second run reads a good file and must add no warning.
        Assert.Single(app.Warnings);
        Assert.Equal(damage, File.ReadAllText(Directory.GetFiles(app.DataFolder, "*.damaged").Single()));
    }

    [Fact]
    public void After_a_wipe_nothing_is_written_back()
    {
        using var app = TestApp.Empty();
        Preferences.SetInt("before", 1);
        // Puts a file on disk, so that the wipe has something to remove.
        Preferences.Flush();

        Preferences.Wipe();
        // A value set after the wipe must not bring the file back, not even when the app shuts
        // down for the restart.
        Preferences.SetInt("after", 1);
        app.Restart();

        Assert.Empty(Directory.GetFiles(app.DataFolder));
    }

    [Fact]
    public void The_device_id_belongs_to_the_install_and_not_to_the_seed()
    {
        string first;
        using (var app = TestApp.Empty())
        {
            first = Device.Id;
            app.Restart();
            Assert.Equal(first, Device.Id);
        }

        using var other = TestApp.Empty();
        // Both apps are built the same way, so an id drawn from the seed would come out equal.
        Assert.NotEqual(first, Device.Id);
    }
}
