/*
 * Checks that KeptWithin shrinks and moves a window until it lies inside the display together with
 * its frame. Areas are written as text, "x y widthxheight", which Parse and Describe convert.
 */
using Quorvane.Desktop;

namespace Quorvane.Game.Tests.Launch;

public class WindowAreaTests
{
    /// <summary>
    /// The second and fourth numbers come off the height: 1024 - 20 - 5 = 999, which at phone shape
    /// gives a width of 561. A window too low moves up, to 1024 - 5 - 960 = 59.
    /// </summary>
    static readonly WindowFrame Frame = new(1, 20, 1, 5);

    /// <summary>The window manager keeps the window's shape by its width, whatever height was asked.</summary>
    [Theory]
    [InlineData(false, "380 40 900x1600", "380 20 561x999")]
    [InlineData(false, "30 100 1200x2133", "30 20 561x999")]
    [InlineData(true, "30 100 1200x1600", "30 20 749x999")]
    [InlineData(false, "500 300 540x960", "500 59 540x960")]
    [InlineData(false, "-200 -50 540x960", "1 20 540x960")]
    [InlineData(false, "100 100 480x853", "100 100 480x853")]
    public void A_resized_window_is_kept_on_the_display_frame_and_all(bool tablet, string given, string kept)
    {
        var room = new WindowArea(0, 0, 1280, 1024);
        var screen = tablet ? RunOptions.Tablet : RunOptions.Phone;

        Assert.Equal(kept, Describe(Parse(given).KeptWithin(room, Frame, screen)));
    }

    [Fact]
    public void A_second_display_and_a_panel_bound_the_room()
    {
        // The room does not begin at zero, so its corner is added to the frame: 1280 + 1 and 32 +
        // 20.
        var room = new WindowArea(1280, 32, 1920, 1048);

        Assert.Equal(
            "1281 52 575x1023",
            Describe(new WindowArea(1000, 0, 800, 1422).KeptWithin(room, Frame, RunOptions.Phone))
        );
    }

    static WindowArea Parse(string area)
    {
        var parts = area.Split(' ', 'x').Select(int.Parse).ToArray();
        return new(parts[0], parts[1], parts[2], parts[3]);
    }

    static string Describe(WindowArea area) => $"{area.X} {area.Y} {area.Width}x{area.Height}";
}
