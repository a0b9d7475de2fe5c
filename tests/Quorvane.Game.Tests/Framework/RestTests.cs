namespace Quorvane.Game.Tests.Framework;

/// <summary>
/// Runs alone, after the others. While other threads of the process load types, as the games of tests running beside it
/// do, the count of bytes allocated on this thread now and then grows by a whole allocation block of 8168 bytes, in a
/// frame that allocated nothing, at any point of the frame and with no collection between.
/// </summary>
[CollectionDefinition(nameof(RestTests), DisableParallelization = true)]
public class RestAlone;

[Collection(nameof(RestTests))]
public class RestTests
{
    /// <summary>Long enough for every once-a-second check of the home screen and the level to have run twice.</summary>
    const double Rest = 2.5;

    /// <summary>A level's clock shows a new text each second, such as "01:23", and that is all that may be new.</summary>
    const int ClockText = 32;

    /// <summary>The welcome offer's countdown is new every second, such as "23h:59m".</summary>
    const int CountdownText = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(119)]
    public void Frames_at_rest_allocate_nothing(int levelsWon)
    {
        using var game = GameDriver.Start().AtHome(levelsWon);
        var atHome = AllocatedWhileResting(game);
        game.InLevel(levelsWon + 1).WaitUntilTyping();
        var inLevel = AllocatedWhileResting(game);

        Assert.True(atHome.Bytes == 0, $"At home: {atHome}");
        Assert.True(inLevel.Bytes <= Math.Ceiling(Rest) * ClockText, $"In the level: {inLevel}");
    }

    [Fact]
    public void Countdowns_at_rest_allocate_only_their_texts()
    {
        using var game = GameDriver.Start().AtHome(2);
        NewPlayerRewardTaskMgr.Instance.StartCountDown();
        (Local.BackGiftState.Value, Local.GetBackGiftTime.Value) = (2, Clock.Now);
        EventDispatcher.TriggerEvent(GlobalEvents.RefreshBeeCountBar);
        Assert.True(game.Sees(nameof(NewPlayerRewardEntrance)));
        Assert.True(game.Sees("BeeCount/BtnPress/TimeLimit/Minutes/Text"));

        var resting = AllocatedWhileResting(game);
        Assert.True(resting.Bytes <= Math.Ceiling(Rest) * CountdownText, resting.ToString());
    }

    /// <summary>The bytes allocated on the game's thread while it rests, in all and in each frame that allocated.</summary>
    static Allocated AllocatedWhileResting(GameDriver game)
    {
        game.Wait(5);
        var frames = new FrameCounts(game);
        var before = frames.Start();
        game.Wait(Rest);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        frames.Stop();
        return new(bytes, frames.Allocating);
    }

    /// <summary>Counts the bytes of each frame as it ends, into room made beforehand, so that counting allocates nothing.</summary>
    sealed class FrameCounts
    {
        readonly GameDriver game;
        readonly Action endFrame;
        readonly long[] bytes = new long[(int)(Rest * 120)];
        int frame;
        long frameStart;

        public FrameCounts(GameDriver game)
        {
            this.game = game;
            endFrame = EndFrame;
        }

        public (int Frame, long Bytes)[] Allocating => [.. bytes.Index().Where(it => it.Item != 0)];

        public long Start()
        {
            game.Ticked += endFrame;
            return frameStart = GC.GetAllocatedBytesForCurrentThread();
        }

        public void Stop() => game.Ticked -= endFrame;

        void EndFrame()
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            bytes[Math.Min(frame++, bytes.Length - 1)] += now - frameStart;
            frameStart = now;
        }
    }

    sealed record Allocated(long Bytes, (int Frame, long Bytes)[] Frames)
    {
        public override string ToString() =>
            $"{Bytes} bytes allocated, {string.Join(", ", Frames.Select(it => $"{it.Bytes} in frame {it.Frame}"))}";
    }
}
