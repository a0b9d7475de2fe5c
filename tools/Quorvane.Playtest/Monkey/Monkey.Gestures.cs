/*
 * Turns random draws into pointer and key input for the game. A gesture gets its point from Aim or
 * DropPoint, which record it through Note among the player's steps, and then either hands it to
 * the game's own Tap or Drag, or queues raw events on Input and ticks the game itself. The draws
 * come from the monkey's one seeded dice, so adding or reordering one changes what a seed plays
 * from there on.
 */
namespace Quorvane.Playtest;

// What the monkey does with the pointer and the keys.
public sealed partial class Monkey
{
    InputQueue Input => game.Enter().Input;

    void Tap() => game.Tap(Aim<IPressHandler>("tap"));

    void TapAnywhere() => game.Tap(Note("tap", targets.Anywhere()));

    void DoubleTap()
    {
        var point = Aim<IPressHandler>("double-tap");
        Click(point);
        game.Tick(dice.OneOf(0, 1, 2, 6, 12));
        Click(point);
        game.Tick();
    }

    /// <summary>The second is chosen before the first has had its effect, as by someone who is faster than the game.</summary>
    void TapTwoThings()
    {
        var (first, second) = (Aim<IPressHandler>("tap"), Aim<IPressHandler>("and at once"));
        Click(first);
        game.Tick(dice.OneOf(1, 1, 2, 6));
        Click(second);
        game.Tick();
    }

    /// <summary>Taps in every frame in which anything can be reached, which finds the gaps between two blockers.</summary>
    void Frenzy()
    {
        PlayProperly();
        for (var left = dice.Next(2, 12); left > 0 && game.Exit is null; left--)
        {
            // The outcome is ignored: if nothing comes within reach in 2 seconds, Aim falls back
            // to a random point and the click is made anyway.
            game.TryWaitUntil(targets.IsAnyInReach, seconds: 2);
            Click(Aim<IPressHandler>("hammer"));
            game.Tick();
        }
    }

    void Drag()
    {
        var from = Aim<IDragHandler>("drag");
        game.Drag(from, DropPoint(), frames: dice.Next(1, 15), hold: dice.OneOf(0, 0, 0.3));
    }

    void HoldWhileSomethingHappens()
    {
        var point = dice.OneIn(2) ? Aim<IDragHandler>("hold") : Aim<IPressHandler>("hold");
        game.PointerDown(point);
        // The new place is kept in point, because the release below must happen where the pointer
        // last was.
        if (dice.OneIn(2))
            game.PointerMove(point = DropPoint());
        // These run with the pointer still down, which is why Idle asks about the pointer before
        // it checks the game at rest.
        dice.OneOf<Action>(PressKeys, TypeAnswer, TypeAnswer, Idle, Minimise, LoseFocus, TurnWheel)();
        game.PointerUp(Note("let go", point));
    }

    void TurnWheel()
    {
        Input.Wheel(Aim<IWheelHandler>("turn the wheel over"), dice.OneOf(-10, -3, -1, -0.2f, 1, 3, 10));
        game.Tick();
    }

    void PressKeys()
    {
        if (game.Host.TakesText)
        {
            var text = dice.OneOf("a", " ", "Zoë", "<b>", "../", "'\"", "旅", "🐝");
            player.Remember($"type {text}");
            game.Type(text);
        }
        for (var left = dice.Next(1, 8); left > 0; left--)
        {
            // One key in three is a special one, and Backspace, listed twice among six, makes up a
            // third of those. The rest are the 26 keys from Key.A on.
            var key = dice.OneIn(3)
                ? dice.OneOf(Key.Backspace, Key.Backspace, Key.Tab, Key.ShiftTab, Key.Enter, Key.Escape)
                : Key.A + dice.Next(26);
            var frames = dice.OneIn(20) ? 60 : dice.Next(3);
            player.Remember($"press {(Enum.IsDefined(key) ? key : (char)key)} for {frames} frames");
            Input.KeyDown(key);
            game.Tick(frames);
            Input.KeyUp(key);
        }
        game.Tick();
    }

    void TypeAnswer() => player.TypeWord();

    /// <summary>A press and its release between two frames, as a touch pad delivers them.</summary>
    void Click(Vector2 point)
    {
        // No frame passes here, so the caller must tick the game, and its ticks set the gap
        // between two clicks.
        Input.PointerDown(point);
        Input.PointerUp(point);
    }

    Vector2 DropPoint() => Note("to", dice.OneIn(3) ? targets.Anywhere() : targets.OnTheBoard());

    Vector2 Aim<T>(string gesture)
        where T : class, IPointerTarget =>
        targets.Choose<T>() is var (node, point)
            ? Note($"{gesture} {node.Path}", point)
            : Note(gesture, targets.Anywhere());

    Vector2 Note(string gesture, Vector2 point)
    {
        // Only the record has its height flipped: on a stage 1000 high, a y of 200 is noted as
        // 800, while the point is returned unchanged.
        player.Remember($"{gesture} ({point.X:F0}, {game.Stage.Size.Y - point.Y:F0})");
        return point;
    }
}
