using static Quorvane.Game.Board.CellEffects;

namespace Quorvane.Game.Board;

// The short effects of solving and of hints. Each returns its length in seconds.
public abstract partial class BaseCell
{
    const float CorrectTime = 0.667f;

    /// <summary>Hears each motion that the square plays.</summary>
    protected Action<string>? Moved { get; set; }

    public float PlayCorrectAni(Action? callback = null) => Celebrate(EffectPrefab_Correct(), CorrectTime, callback);

    public float PlayCompletedAni(Action? callback = null) => PlayCorrectAni(SetWordCompleted + callback);

    /// <summary>The finger comes down on the square.</summary>
    public float PlayHint1Ani(Action? callback = null) => PlayAni(EffectPrefab_Hint1(), 0.833f, callback);

    /// <summary>A spark of the lightning flies from <paramref name="startPos"/> and strikes the square.</summary>
    public float PlayHint3Ani(Vector2 startPos, Action? onMoveOver = null, Action? callback = null)
    {
        var spark = EffectPrefab_Hint3();
        var length = PlayAni(spark, 1.25f, callback);
        var home = spark.LocalPosition;
        spark.Position = startPos;
        spark.MoveLocalTo(home, 0.5f).OnComplete(onMoveOver);
        Node.After(1, () => PlayCorrectAni());
        return length;
    }

    public float PlayHint4CorrectAni(Action? callback = null) =>
        Celebrate(EffectPrefab_Hint4Correct(), CorrectTime, callback);

    public float PlayHint4EndAni(Action? callback = null) =>
        Celebrate(EffectPrefab_Correct(), 1, SetWordCompleted + callback);

    /// <summary>A down word's square leaves with the same glow that the bulb gives.</summary>
    public float PlayCorrectVerticalAni(Action? callback = null) => PlayHint4CorrectAni(callback);

    /// <summary>The light of the bulb's sweep, which its caller moves and removes.</summary>
    public Node GetHint4EffectObj() => Place(EffectPrefab_Hint4());

    /// <summary>Rings the square on which a flying letter has landed.</summary>
    public void ShowFlyMarkEffect() => PlayAni(EffectPrefab_FlyMark(), 1, null);

    public abstract void Disappear(float delay);

    /// <summary>A blank, glowing twin of the square that can fly over the board. It goes back to the pool of <paramref name="type"/>.</summary>
    public BaseCell Clone(Type type)
    {
        var copy = CellManager.NewCell(type, CellManager.EffectLayer);
        copy.Init(CellManager, Answer, RowIndex, ColIndex, CellSize);
        copy.Node.Size = Node.Size;
        copy.SetFlyState();
        return copy;
    }

    public void ShowTrailEffect() => Node.Find("Trail").Active = true;

    /// <summary>Plays one of the square's own motions: "type", "correct", "wrong" or "fly".</summary>
    public void Play(string motion)
    {
        Node.Get<Animator>().SetTrigger(motion);
        Moved?.Invoke(motion);
    }

    float Celebrate(Node effect, float length, Action? callback)
    {
        Play("correct");
        return PlayAni(effect, length, callback);
    }

    float PlayAni(Node effect, float length, Action? callback)
    {
        Place(effect).After(length, callback + effect.Destroy);
        return length;
    }

    // Effects lie in a layer of their own, or the next square would cover them.
    Node Place(Node effect)
    {
        CellManager.EffectLayer.AddChild(effect.Scaled(CellManager.effectScale)).Position = Node.Position;
        return effect;
    }
}
