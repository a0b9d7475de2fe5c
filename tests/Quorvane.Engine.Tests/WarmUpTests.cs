namespace Quorvane.Engine.Tests;

// A host warms up before any run exists, and a warm-up that fails does so unseen, having warmed nothing.
public class WarmUpTests
{
    [Fact]
    public async Task Warming_up_needs_no_run_and_fails_at_nothing() =>
        await WarmUp.Begin([typeof(WarmUpTests).Assembly]);
}
