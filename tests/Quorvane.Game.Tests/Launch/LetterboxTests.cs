/*
 * Checks that the phone screen, 1080 by 1920 with y counted upwards, is fitted into the middle of
 * a window.
 */
using Quorvane.Desktop;

namespace Quorvane.Game.Tests.Launch;

public class LetterboxTests
{
    /// <summary>
    /// At height 960 the picture is 540 wide, so a width of 1920 leaves (1920 - 540) / 2 = 690 on
    /// each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(541, 960, 0, 0)]
    [InlineData(1920, 960, 690, 0)]
    [InlineData(540, 2000, 0, 520)]
    public void The_screen_is_centred_in_a_window_of_any_shape(int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(RunOptions.Phone, width, height);

        Assert.Equal(new(0, 1920), box.ToScreen(new(left, top), RunOptions.Phone));
        Assert.Equal(new(1080, 0), box.ToScreen(new(width - left, height - top), RunOptions.Phone));
    }
}
