/*
 * Checks how DesktopOptions.Parse turns command-line words into settings. It returns a pair:
 * options with a null error on success, or null options with a message on failure, so a caller
 * must look at the error first.
 */
using Barkwright.Desktop;

namespace Barkwright.Tests.Desktop;

public class DesktopOptionsTests
{
    [Fact]
    public void Every_flag_lands_in_the_options()
    {
        var (o, error) = DesktopOptions.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--frames", "120", "--screenshot", "s.png", "--window", "720x1280",
            "--fullscreen", "--lang", "zh_TW", "--seed", "-7", "--scene", "Demo",
        });
        Assert.Null(error);
        // The -7 is accepted as the value of --seed although it starts with a dash.
        Assert.Equal(("/tmp/d", 120, "s.png", 720, 1280, true, "zh_TW", (int?)-7, "Demo"),
            (o.DataDir, o.Frames, o.Screenshot, o.WindowWidth, o.WindowHeight, o.Fullscreen, o.Lang, o.Seed, o.Scene));
    }

    [Fact]
    public void Nothing_given_means_a_540_by_960_window_until_closed()
    {
        var (o, error) = DesktopOptions.Parse(Array.Empty<string>());
        Assert.Null(error);
        // A frame count of 0 stands for no limit; it can only come from leaving the flag out,
        // since an explicit 0 is refused.
        Assert.Equal((540, 960, 0, false, (string)null), (o.WindowWidth, o.WindowHeight, o.Frames, o.Fullscreen, o.Screenshot));
    }

    /// <summary>
    /// A following word such as --fullscreen is not taken as the value of --frames. A window of
    /// 10x10 has the right form but is still refused.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fly'", "--fly")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--frames needs a value", "--frames", "--fullscreen")]
    [InlineData("--frames wants a positive", "--frames", "0")]
    [InlineData("--frames wants a positive", "--frames", "ten")]
    [InlineData("--window wants WIDTHxHEIGHT", "--window", "540")]
    [InlineData("--window wants WIDTHxHEIGHT", "--window", "10x10")]
    [InlineData("--seed wants a whole number", "--seed", "1.5")]
    public void Bad_command_lines_are_refused_with_a_clear_message(string message, params string[] args)
    {
        var (o, error) = DesktopOptions.Parse(args);
        Assert.Null(o);
        Assert.StartsWith(message, error);
        Assert.EndsWith("Try --help.", error);
    }
}
