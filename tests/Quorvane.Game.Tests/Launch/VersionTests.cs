/*
 * Ties the first three parts of the desktop assembly's version to Const.Version, so both must
 * change together.
 */
using Quorvane.Desktop;

namespace Quorvane.Game.Tests.Launch;

public class VersionTests
{
    [Fact]
    public void The_command_line_gives_the_version_that_the_settings_show() =>
        Assert.Equal(Const.Version, typeof(Letterbox).Assembly.GetName().Version!.ToString(3));
}
