using Velt;
using static Tests.Framework.PhoneRun;

namespace Tests.Framework;

public class VibrationTests
{
    [Theory]
    [InlineData(Platform.Android, "Vibrate 20 ms|Vibrate 5, 10 ms|Stop vibrating")]
    [InlineData(Platform.IPhone, "")]
    public void Only_Android_vibrates(Platform platform, string expected) => Fresh.Run(() =>
    {
        using var run = Start(new RunOptions { Platform = platform });
        // Drops what the start has logged, so the whole remaining log can be compared.
        run.Log.Clear();

        Vibration.Vibrate(20);
        Vibration.VibratePattern([5, 10]);
        Vibration.Cancel();

        Assert.True(Vibration.IsEnabled());
        Assert.Equal(expected, string.Join('|', run.Log.Select(entry => entry.Text)));
    });

    /// <summary>
    /// The second run shares only the data folder with the first, so vibration is expected there
    /// exactly when the choice was not saved.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_saved_choice_outlives_the_run(bool saves)
    {
        using var folder = new ScratchFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            using var run = Start(Android with { DataFolder = path });
            Vibration.SetEnabled(false, saves);
        });
        Fresh.Run(() =>
        {
            using var run = Start(Android with { DataFolder = path });
            Vibration.Vibrate(20);
            Assert.Equal(!saves, run.Log.Any(entry => entry.Text == "Vibrate 20 ms"));
        });
    }

    [Fact]
    public void A_failing_plugin_is_given_up_for_the_run() => Fresh.Run(() =>
    {
        using var run = Start();
        var plugin = new RecordingClass(isBroken: true);
        RecordingClass.Installed[Vibration.native_android_class_name] = plugin;
        var announced = false;
        // Begins as false, so true can only come from the event.
        Vibration.OnVibroEnabled += enabled => announced = enabled;

        Vibration.Vibrate(20);
        Vibration.SetEnabled(true, save_settings: true);
        Vibration.Vibrate(20);

        Assert.Single(plugin.Calls);
        Assert.Single(run.Errors);
        // Enabling is still announced, but IsEnabled stays false and the second Vibrate does not
        // reach the plugin.
        Assert.Equal((false, true), (Vibration.IsEnabled(), announced));
    });
}
