/*
 * Describes the sound effects as data: an asset name, a loudness, a step in seconds, an amount of
 * reverberation and tracks of notation. Nothing is computed until Render is called on an entry,
 * which mixes the tracks, adds the room, trims the tail and then scales the whole to its level.
 * The number after a track's notation therefore sets only the balance between tracks, and doubling
 * them all would change nothing. Names become file paths under Sounds, so they must stay distinct
 * and keep their spelling.
 */
using static Quorvane.Content.Sounds.Instruments;

namespace Quorvane.Content.Sounds;

/// <summary>Every effect. Wood answers the hand, air moves things, and bells are kept for good news.</summary>
public static class Effects
{
    // Levels. What is heard most often, or several at once, is quietest.
    const double Faint = -25;
    /// <summary>
    /// 3 dB above Faint, which is about 1.41 times the amplitude.
    /// </summary>
    const double Tap = -22;
    /// <summary>
    /// Halving the volume costs about 6 dB, so a keyboard sound at this level is heard near -26,
    /// just under Faint.
    /// </summary>
    const double Cue = -20;
    /// <summary>
    /// 8 dB above Faint, or about 2.5 times the amplitude.
    /// </summary>
    const double Reward = -17;

    // Rooms.
    const double Dry = 0;
    /// <summary>
    /// Reverb divides this by its eight echoes, so each is mixed in at 0.15 / 8, about 0.019 of its
    /// own strength.
    /// </summary>
    const double Near = 0.15;
    /// <summary>
    /// Each echo comes in at 0.5 / 8, about 0.063. The longer audible tail also makes the file
    /// longer, since Finish cuts only where the sound has dropped below 1/500 of its peak.
    /// </summary>
    const double Hall = 0.5;

    /// <summary>
    /// Builds new recipes on each read, so keep the array if it is needed twice. The keyboard group
    /// numbers its notes from 1: C5 becomes 0_calcel_1 and C6 becomes 0_calcel_8.
    /// </summary>
    public static Effect[] All => [.. Keyboard, .. Board, .. Hints, .. Windows, .. Rewards, .. Journey];

    // The keyboard plays these at half volume, so they are made louder than other taps.
    static Effect[] Keyboard =>
        [
            new("keyboard/0_calcel", Cue, 0.03, Dry, new Track(Wood, "G4")),
            .. "C5 D5 E5 F5 G5 A5 B5 C6"
                .Split(' ')
                .Select((note, i) => new Effect($"keyboard/0_calcel_{i + 1}", Cue, 0.03, Dry, new Track(Wood, note))),
        ];

    /// <summary>
    /// Words at the same position in different tracks sound together. In Game/WordRight the
    /// marimba's chord and the bell's C6 are both fourth, so both start at 3 * 0.07 = 0.21 s. An
    /// effect with a single track spells out "new Track", because a bare "new(...)" would be taken
    /// for the whole params array.
    /// </summary>
    static Effect[] Board =>
        [
            new("Game/clickwordcell", Tap, 0.03, Dry, new(Wood, "A4"), new(Bubble, "A5", 0.25)),
            new("Game/right_left", Faint, 0.04, Dry, new(Wood, "D5 G5"), new(Shaker, "G6", 0.5)),
            new("Game/WordRight", Reward, 0.07, Hall, new(Bell, "C5 E5 G5 C6"), new(Marimba, "C4 . . G4+E5", 0.5)),
            new("Game/PartRight", Cue, 0.1, Near, new(Marimba, "C5 D5"), new(Bell, ". G5", 0.35)),
            new("Game/wordWrong", Cue, 0.13, Dry, new(Thud, "F3 D3"), new(Wood, "F4 D4", 0.25)),
            new("Game/PicBoxOpen", Tap, 0.06, Near, new(Bubble, "G4 . D5"), new(RisingAir, "G5", 0.3)),
            new("Game/AutoHintFill", Faint, 0.04, Near, new(Bubble, "G5"), new(Coin, ". G6", 0.35)),
            new("Game/levelflybeecoin", Faint, 0.04, Near, new Track(Coin, "E6 A6")),
            new("Game/GameVideoAppear", Tap, 0.09, Near, new(Bubble, "E5 A5"), new(Bell, ". A5", 0.3)),
        ];

    /// <summary>
    /// Leading rests place one layer after another. In Hint/bulb the wood knocks at 0, the harp
    /// climbs from 0.05 to 0.2 s, and the bell answers at 5 * 0.05 = 0.25 s. Adding or dropping one
    /// "." moves everything after it in that track alone.
    /// </summary>
    static Effect[] Hints =>
        [
            new("Game/clicklockhint", Tap, 0.08, Dry, new(Wood, "E4 E4"), new(Shaker, "E6 E6", 0.4)),
            new("Hint/hintfocuson", Tap, 0.06, Near, new(Bubble, "D5 A5"), new(Marimba, ". A5", 0.3)),
            new("Hint/finger", Cue, 0.06, Hall, new(Bubble, "C5"), new(Bell, ". G5 C6", 0.5)),
            new(
                "Hint/bulb",
                Cue,
                0.05,
                Hall,
                new(Wood, "G5"),
                new(Harp, ". G4 C5 D5 G5", 0.5),
                new(Bell, ". . . . . E6", 0.8)
            ),
            new(
                "Hint/lightning",
                Reward,
                0.045,
                Hall,
                new(FallingAir, "C8", 0.9),
                new(Thud, ". C3"),
                new(Thunder, ". G4 - -", 1.3),
                new(Coin, ". A6 E6 G6 D6 E6 C6 G5", 0.45)
            ),
            new("Hint/beeAppear", Tap, 0.11, Near, new(Bee, "G3 A3 C4 -"), new(RisingAir, "C6 -", 0.4)),
            new("Hint/beeHint", Cue, 0.07, Near, new(Bee, "C4", 0.25), new(Bubble, ". E5"), new(Bell, ". . A5", 0.6)),
            new("Game/beecollect", Cue, 0.07, Near, new(Bee, "G3 C4", 0.2), new(Marimba, "E5 G5 C6")),
        ];

    // Many windows play their opening and closing sounds twice over, which doubles them.
    static Effect[] Windows =>
        [
            new("Home/btn_normal", Tap, 0.03, Dry, new(Bubble, "G5"), new(Wood, "G4", 0.8)),
            new("Home/panel_show", Faint, 0.06, Near, new(RisingAir, "E5", 0.5), new(Bubble, ". C5 G5")),
            new("Home/panel_close", Faint, 0.06, Near, new(FallingAir, "E6", 0.5), new(Bubble, "E5 C5")),
            new("Home/tip_appear", Tap, 0.1, Near, new Track(Marimba, "G5 E5")),
            new(
                "Game/page_turn",
                Faint,
                0.07,
                Dry,
                new(RisingAir, "G6"),
                new(Shaker, "C7 . . G6", 1.2),
                new(FallingAir, ". . C7", 0.5)
            ),
        ];

    /// <summary>
    /// The longer phrases depend on their rests lining up. In Game/treasureboxunlock the wood
    /// rattles until 0.21 s, thud and harp enter together at 5 * 0.07 = 0.35 s, the bell at 0.56 s
    /// and the coins at 0.7 s. Changing the step scales all these times together, but not the
    /// attack, release or decay of the instruments.
    /// </summary>
    static Effect[] Rewards =>
        [
            new("Home/fly_coin", Faint, 0.05, Near, new Track(Coin, "G6 C7")),
            new("Home/fly_hint", Tap, 0.06, Hall, new(RisingAir, "C5 - - -", 0.6), new(Harp, "G4 A4 C5 E5 G5 A5", 0.6)),
            new(
                "Home/GiftDialog",
                Reward,
                0.09,
                Hall,
                new(Bell, ". G5 E5 G5 C6 . E6"),
                new(Harp, ". C4 G4 . E4+C5", 0.6)
            ),
            new(
                "Game/addpower",
                Cue,
                0.075,
                Near,
                new(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6"),
                new(Coin, ". . . . . . . . G6", 0.7)
            ),
            new(
                "Game/treasureboxunlock",
                Reward,
                0.07,
                Hall,
                new(Wood, "D4 E4 D4 G4", 1.4),
                new(Thud, ". . . . . C3"),
                new(Harp, ". . . . . C4 G4 C5 E5", 0.6),
                new(Bell, ". . . . . . . . G5 C6+E6", 0.6),
                new(Coin, ". . . . . . . . . . G6 E6 A6 G6 . C7", 0.35)
            ),
            new(
                "Game/welldone_normal",
                Reward,
                0.11,
                Hall,
                new(Marimba, "G4 C5 E5 G5 . E5 G5+C6"),
                new(Bell, ". . . . . . C6+E6", 0.4),
                new(Harp, ". C4 . E4 . . C4+G4", 0.5)
            ),
            new(
                "Home/welldone",
                Reward,
                0.12,
                Hall,
                new(Bell, "E5 G5 C6 . A5 C6 B5 D6 C6+E6"),
                new(Harp, "C4+G4 - - - F4+A4 - G4+B4 - E4+G4+C5 - - -", 0.5),
                new(Bass, "C3 - - - F3 - G3 - C3 - - -", 0.6),
                new(Coin, ". . . . . . . . . . G6 C7", 0.25)
            ),
            new(
                "Daily/window_pet_unlock",
                Cue,
                0.07,
                Near,
                new(RisingAir, "A5", 0.5),
                new(Wood, "E5 A5"),
                new(Bell, ". . C6", 0.6)
            ),
            new(
                "Daily/Daily_star_appear",
                Cue,
                0.07,
                Hall,
                new(Coin, "G5 A5 C6 D6 E6 G6 A6"),
                new(Bell, ". . . . . . . . C6+G6", 0.6)
            ),
            new(
                "Daily/NewPetAppear",
                Reward,
                0.1,
                Hall,
                new(Harp, "F4 A4 C5 F5 C4+G4+E5 - - -", 0.6),
                new(Flute, "A5 - - - G5 - - -", 0.3),
                new(Bell, ". . . . C6 . E6 G6", 0.7)
            ),
        ];

    /// <summary>
    /// Tracks need not be equally long, since the mix is sized by the note that ends last. In
    /// Home/airfly the wind is held for 6 * 0.14 = 0.84 s and takes another 0.8 s to fade, so it
    /// outlasts the harp's notes written over it.
    /// </summary>
    static Effect[] Journey =>
        [
            new(
                "Home/turnlevel",
                Cue,
                0.08,
                Near,
                new(RisingAir, "C6", 0.4),
                new(Wood, "C5 . G5"),
                new(Marimba, ". . E5 C6", 0.7)
            ),
            new(
                "Home/city_unlock",
                Reward,
                0.09,
                Hall,
                new(Wood, "G4 D5", 1.3),
                new(Harp, ". . G4 B4 D5 C4+E5", 0.6),
                new(Bell, ". . . . . G5+C6", 0.7)
            ),
            new(
                "Home/country_unlock",
                Reward,
                0.13,
                Hall,
                new(Flute, "G4 C5 E5 G5 - A5 B5 C6 - - -", 0.5),
                new(Harp, ". C4 G4 E4+C5 . F4+C5 G4+D5 C4+G4+E5 - - -", 0.5),
                new(Bell, ". . . . . . . C6 E6 G6", 0.45)
            ),
            new(
                "Home/airfly",
                Tap,
                0.14,
                Near,
                new(Wind, "G4 - - - - -"),
                new(Bee, "C3 - - D3 - E3 - G3", 0.07),
                new(Harp, ". . C5 E5 G5 A5 C6", 0.2)
            ),
        ];
}
