/*
 * Checks what belongs to a run as a whole: its isolation from other runs, its random seed, its
 * startup errors, its clock and its asynchronous work. Static members such as Clock and
 * Preferences speak for the current run, which is the newly started one until it is disposed.
 * Delays and awaited tasks resume only inside a frame, so the tests drive them with Tick and Wait
 * and then read the trace.
 */
namespace Quorvane.Engine.Tests;

public class RunTests : EngineTest
{
    sealed class Tally
    {
        public int Count;
    }

    [Fact]
    public void Two_runs_share_nothing()
    {
        Run.State<Tally>().Count = 1;
        Preferences.SetInt("coins", 1);
        Clock.TimeScale = 0;
        // Belongs to the first run, so a tick of the other one must not complete it.
        var delay = Clock.NextFrame();

        using (var other = Start("other"))
        {
            other.Tick();
            Assert.Equal((0, 0, 1f), (Run.State<Tally>().Count, Preferences.GetInt("coins"), Clock.TimeScale));
            Assert.False(delay.IsCompleted);
        }

        Tick();
        Assert.Equal((1, 1, true), (Run.State<Tally>().Count, Preferences.GetInt("coins"), delay.IsCompleted));
    }

    [Fact]
    public void A_seed_replays_the_same_chances()
    {
        string Roll(int seed)
        {
            // The text is built before the run is disposed, while Rng still draws from this seed.
            using var run = Start("other", seed);
            return $"{Rng.Value} {Rng.Range(0, 1000)} {Rng.NewGuid()}";
        }

        Assert.Equal(Roll(7), Roll(7));
        Assert.NotEqual(Roll(7), Roll(8));
    }

    /// <summary>
    /// The causes are a folder already held by the fixture's own run, a folder placed beneath what
    /// is a file, and a catalogue entry with nothing but a key.
    /// </summary>
    [Theory]
    [InlineData("data", "[]", "in use")]
    [InlineData("assets/catalogue.json/below", "[]", "cannot be written")]
    [InlineData("other", "[{ \"key\": \"a\" }]", "catalogue.json")]
    public void What_stops_the_start_is_one_line_that_names_the_cause(string data, string catalogue, string cause)
    {
        Folder.Write("fixtures/catalogue.json", catalogue);

        var failure = Assert.Throws<StartupException>(() => Start(data));

        Assert.Contains(cause, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void Delays_end_in_order_on_real_time_and_resume_inside_a_frame()
    {
        async Task After(int milliseconds, string name)
        {
            await Clock.Delay(milliseconds);
            Trace.Add($"{name} {Clock.Frame}");
        }

        // Stops game time, which must not hold up the delays.
        Clock.TimeScale = 0;
        After(500, "late").Forget();
        After(100, "first").Forget();
        After(100, "second").Forget();
        After(0, "next").Forget();
        Wait(1);

        // At 60 frames a second 100 ms is 6 frames and 500 ms is 30. Equal delays end in the order
        // they were started, and a delay of 0 still waits for the next frame.
        Saw("next 1, first 6, second 6, late 30");
    }

    [Fact]
    public void Work_from_another_thread_waits_for_a_frame_and_its_failure_is_logged()
    {
        var answer = new TaskCompletionSource();
        async Task Listen()
        {
            await answer.Task;
            Trace.Add("resumed");
            throw new InvalidOperationException("broken");
        }
        Listen().Forget();

        var worker = new Thread(answer.SetResult);
        worker.Start();
        // Once the worker is joined the task is surely complete, so the empty trace shows that the
        // continuation waits for a tick.
        worker.Join();
        Saw("");
        Tick();

        Saw("resumed");
        Assert.Contains("broken", Assert.Single(Host.TakeExceptions()));
    }

    [Fact]
    public void A_long_pause_counts_in_real_time_but_does_not_make_the_game_jump()
    {
        Time.Advance(TimeSpan.FromHours(1));
        Tick();

        Assert.InRange(Clock.RealTime, 3600, 3601);
        // The hour passes within one frame, of which game time takes half a second at most.
        Assert.InRange(Clock.Time, 0.01, 0.5);
    }

    /// <summary>
    /// The scheme may be in any case and a subject may hold spaces, but text before the scheme or a
    /// line break refuses the address.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("MAILTO:help@example.com?subject=Two words", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData("https://example.com/\nrm", false)]
    public void Only_mail_and_web_addresses_may_be_opened(string address, bool allowed) =>
        Assert.Equal(allowed, Addresses.MayOpen(address));
}
