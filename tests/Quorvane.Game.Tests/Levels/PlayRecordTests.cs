/*
 * Checks two helpers without booting a level: the record that times a sitting, and the search for
 * an entity among nested children.
 */
namespace Quorvane.Game.Tests.Levels;

public class PlayRecordTests
{
    [Fact]
    public void A_sitting_is_timed_without_its_time_out_of_focus_and_never_comes_out_negative()
    {
        using var game = GameDriver.Start(new() { Boot = false });
        var record = new GameCollectData();
        record.Init();
        // Three stretches of 30 seconds pass, and the middle one, out of focus, is left out: 90 -
        // 30 = 60.
        foreach (var focus in (bool[])[true, false, true])
        {
            record.GameOnApplicationFocus(focus);
            game.Skip(TimeSpan.FromSeconds(30));
        }
        record.GameWin();
        Assert.Equal(60, record.GameSpendTime().TotalSeconds, 0.5);

        // The bare span is now zero and the 30 seconds out of focus would make it -30, so the
        // result has to stop at zero.
        record.endTime = record.startTime;
        Assert.Equal(TimeSpan.Zero, record.GameSpendTime());
    }

    [Fact]
    public void A_part_is_found_depth_first()
    {
        Part deep = new(),
            shallow = new();
        var root = new BaseEntity
        {
            childEntity =
            {
                new(),
                new() { childEntity = { deep } },
                shallow,
            },
        };
        // A search level by level would meet the shallow one first. The next line shows that an
        // entity does not find itself.
        Assert.Same(deep, root.GetEntity<Part>());
        Assert.Null(deep.GetEntity<Part>());
    }

    sealed class Part : BaseEntity;
}
