namespace Quorvane.Game.Board;

/// <summary>The hint bar. It knows which hint is in use, and shades the keyboard meanwhile.</summary>
public class BaseSkillManager : GameEntity
{
    BaseHint? usingHint;

    public SpecificCellHint specificCellHint => Node.Get<SpecificCellHint>("Finger");
    public SpecificWordHint specificWordHint => Node.Get<SpecificWordHint>("Bulb");
    public MultiCellsHint multiCellsHint => Node.Get<MultiCellsHint>("Lightning");
    public HintClickArea clickArea => GameManager.Node.Get<HintClickArea>(nameof(HintClickArea));
    public BaseCellManager CellManager => GameManager.GetEntity<BaseCellManager>()!;
    public bool IsDuringUse => usingHint is not null;

    BaseHint[] Hints => [specificCellHint, specificWordHint, multiCellsHint];

    /// <summary>The three buttons in a row. The session's view must also hold a <see cref="HintClickArea"/>.</summary>
    public static Node View(BaseSkillManager manager) =>
        new Node(
            "Hints",
            SpecificCellHint.View().At(-196, 0),
            SpecificWordHint.View(),
            MultiCellsHint.View().At(196, 0)
        )
            .Sized(560, 150)
            .With(manager);

    public void Init()
    {
        foreach (var row in ConfigMgr.GetAll<ItemsResourceConfig>() ?? [])
            HintOf((EItemType)row.ID)?.Init(this, row);
    }

    public bool IsUsingHint(BaseHint hint) => usingHint == hint;

    /// <inheritdoc cref="MultiCellsHint.UseAsPreSkill"/>
    public bool UseLightning(Action callBack) => multiCellsHint.UseAsPreSkill(callBack);

    public virtual void OnHintStart(BaseHint hint) => SetUsing(hint);

    public virtual void OnHintEnd(BaseHint hint) => SetUsing(null);

    public void OnGameCompleted() => usingHint?.CancelHint();

    BaseHint? HintOf(EItemType item) =>
        item switch
        {
            EItemType.Finger => specificCellHint,
            EItemType.Bulb => specificWordHint,
            EItemType.Lightning => multiCellsHint,
            _ => null,
        };

    void SetUsing(BaseHint? hint)
    {
        usingHint = hint;
        GameManager.GetEntity<BaseKeyBoard>()!.ShowMask(IsDuringUse);
        // The bar is shaded button by button, since the one in use must stay bright and within reach.
        foreach (var button in Hints)
            button.Node.FadeTo(IsDuringUse && button != hint ? 0.35f : 1, 0.2f);
    }
}
