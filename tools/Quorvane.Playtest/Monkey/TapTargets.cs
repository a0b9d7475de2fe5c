namespace Quorvane.Playtest;

/// <summary>Finds what a gesture can reach, and prefers what has been tried least, which leads into every window.</summary>
sealed class TapTargets(GameDriver game, Random dice)
{
    readonly Dictionary<string, int> tries = [];

    public Vector2 Anywhere() => game.Stage.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>A square of the board, if one is in view.</summary>
    public Vector2 OnTheBoard() =>
        Visible<BaseCell>().ToArray() is [_, ..] squares ? dice.OneOf(squares).Point : Anywhere();

    public bool IsAnyInReach() => InReach<IPressHandler>().Any();

    public (Node Node, Vector2 Point)? Choose<T>()
        where T : class, IPointerTarget
    {
        var kinds = InReach<T>().GroupBy(it => KindOf(it.Node)).ToList();
        if (kinds.Count == 0)
            return null;
        var kind = dice.Pick(kinds, kind => 1.0 / (1 + tries.GetValueOrDefault(kind.Key)));
        tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
        return dice.OneOf([.. kind]);
    }

    /// <summary>Keys, squares and days each count as one thing, or their numbers would crowd out the buttons.</summary>
    static string KindOf(Node node) =>
        node.TryGet<Shortcut>() is { Key: >= Key.A } ? "letter" : string.Concat(node.Path.Where(c => !char.IsDigit(c)));

    IEnumerable<(Node Node, Vector2 Point)> InReach<T>()
        where T : class => Visible<T>().Where(it => game.Stage.HitTest(it.Point)?.IsUnder(it.Node) ?? false);

    IEnumerable<(Node Node, Vector2 Point)> Visible<T>()
        where T : class =>
        game
            .Stage.VisibleNodes()
            .Where(it => it.Node.Components.Any(part => part is T and not Blocker && part.IsRunning))
            .Select(it => (it.Node, it.Rect.Center));
}
