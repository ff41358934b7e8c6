/*
 * Covers what the application keeps on or asks of the device: preferences stored as a file in a
 * data folder, and pages opened in a browser. The preference tests share a temporary folder,
 * deleted after each test.
 */
using Velm.Platform.Device;

namespace Velm.Platform.Tests.Device;

public sealed class DeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-test-");

    private string PreferenceFile => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Preferences_survive_a_restart_and_a_value_of_another_type_reads_as_the_default()
    {
        // The first host is disposed before the second opens the same folder, so the values must
        // come from storage. "name" holds text, hence GetInt gives its default of 7.
        using (var first = new TestHost(folder.FullName))
        {
            first.App.Preferences.SetFloat("volume", 0.25f);
            first.App.Preferences.SetString("name", "벨름");
        }

        using var second = new TestHost(folder.FullName);
        var stored = second.App.Preferences;
        Assert.Equal((0.25f, "벨름", 7), (stored.GetFloat("volume"), stored.GetString("name"), stored.GetInt("name", 7)));
    }

    [Theory]
    [InlineData("{\"volume\": 0.2")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"volume\": 0.2, \"volume\": 0.3}")]
    public void A_damaged_preference_file_is_set_aside_and_the_defaults_apply(string damaged)
    {
        // The rows are cut short, empty, an array, and an object with a repeated key. The old
        // content must survive unchanged beside the original name.
        File.WriteAllText(PreferenceFile, damaged);
        using var host = new TestHost(folder.FullName);

        Assert.Equal(0.5f, host.App.Preferences.GetFloat("volume", 0.5f));
        Assert.Equal(damaged, File.ReadAllText(PreferenceFile + ".damaged"));
    }

    [Theory]
    [InlineData("https://velm.test/help", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var host = new TestHost();
        Assert.Equal(opens, WebAddress.Open(address));
        Assert.Equal(opens ? 1 : 0, host.Device.OpenedPages.Count);
    }
}
