/*
 * Builds the cheer as a node tree and poses it from a single animator state, where t runs from 0
 * to 1 over Seconds. Template lays out the tiles through Word, and Cheer then finds its parts by
 * name on each frame, so the names must agree. The result dialog waits for the same Seconds before
 * it destroys the node.
 */
namespace Quorvane.Game.Meta;

/// <summary>The cheer for a win: letter tiles spring up and do a wave under a jumping owl, in a shower of confetti.</summary>
public static class WellDone
{
    public const float Seconds = 2;

    const float TileSize = 164;
    const float OwlHeight = 400;

    public static Node Template() =>
        Kit.Group(
                "WellDone",
                Kit.Icon("Rays", "rays", 1300, Palette.Glow.WithAlpha(0.45f)).At(0, 160),
                Kit.Owl("Owl", "owl_cheer", 320),
                Effects.Confetti().At(-400, -300),
                Effects.Confetti().At(400, -300),
                Effects.Confetti().At(0, 300),
                new Node("Letters", [.. Word("WELL", Tone.Paper, 110), .. Word("DONE!", Tone.Honey, -100)])
            )
            .With(new Animator("cheer").State("cheer", Seconds, Cheer));

    /// <summary>
    /// Centres the word on x = 0 with a step of 178, the tile plus a gap of 14: the four letters of
    /// WELL stand at -267, -89, 89 and 267.
    /// </summary>
    static IEnumerable<Node> Word(string word, Tone tone, float y) =>
        word.Select(
            (letter, i) =>
                new Node($"{letter}", Kit.LetterTile("Tile", $"{letter}", tone, TileSize))
                    .At((i - (word.Length - 1) / 2f) * (TileSize + 14), y)
                    .Turned(i % 2 == 0 ? 4 : -3)
        );

    static void Cheer(Node cheer, float t)
    {
        cheer.Alpha = 1 - Curves.Between(t, 0.92f, 1);
        cheer.Find("Rays").Turned(-40 * t).Scaled(Ease.OutCubic.At(t * 5));

        // Two jumps back to back, the second starting at 0.52 where the first one lands.
        var jump = Curves.Hump(Curves.Between(t, 0.3f, 0.52f)) + Curves.Hump(Curves.Between(t, 0.52f, 0.74f));
        Motions.PopIn(cheer.Find("Owl").At(0, OwlHeight + 70 * jump), Curves.Between(t, 0.12f, 0.3f));

        foreach (var (i, letter) in cheer.Find("Letters").Children.Index())
        {
            // Each letter runs 0.025 behind the one before it. The ninth and last lags by 0.2, so
            // its hop ends at 0.8, before the fade begins at 0.92.
            var own = t - 0.025f * i;
            letter.Scaled(Ease.OutBack.At(Curves.Between(own, 0, 0.15f)));
            letter.Find("Tile").At(0, 44 * Curves.Hump(Curves.Between(own, 0.42f, 0.6f)));
        }
    }
}
