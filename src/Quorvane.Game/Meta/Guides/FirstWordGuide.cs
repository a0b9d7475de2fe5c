/*
 * Spells an answer by lifting one keyboard key at a time, pointing the arrow at it and moving on
 * when it is tapped. OnCreatedAsync starts the chain, and NextLetter hands itself to WaitForTap as
 * the next step. The end of the word leaves the window open.
 */
namespace Quorvane.Game.Meta;

/// <summary>Leads the player through an answer key by key. Its second and third arguments are the keyboard and the answer.</summary>
public sealed class FirstWordGuide : GuideWindow
{
    BaseKeyBoard keyBoard = null!;
    string answer = "";
    int letterIndex;
    KeyboardOneKey? curKey;

    public override void OnCreatedAsync(object?[] objs)
    {
        (keyBoard, answer) = ((BaseKeyBoard)objs[1]!, (string)objs[2]!);
        base.OnCreatedAsync(objs);
        NextLetter();
    }

    public override void OnDestroy()
    {
        ReleaseKey();
        base.OnDestroy();
    }

    void NextLetter()
    {
        ReleaseKey();
        // For "CAT" the index reads 1, 2 and 3 while C, A and T are lit, and the tap on T ends the
        // chain. A letter without a key ends it too.
        if (letterIndex >= answer.Length || keyBoard.GetOneKey($"{answer[letterIndex++]}") is not { } key)
            return;
        curKey = key;
        UILayerMgr.HighLightUI(key.Node, raycaster: true);
        guide.PointAt(key.Node, new(0, -160));
        WaitForTap(key.Node.Get<Button>(), NextLetter);
    }

    /// <summary>
    /// The base class resets just the elements named in GuideParam, so a key lifted here has to be
    /// put back here.
    /// </summary>
    void ReleaseKey()
    {
        if (curKey is not null)
            UILayerMgr.ResetUiLayer(curKey.Node);
        curKey = null;
        guide.arrow.Active = false;
    }

    [View("Guide/FirstWordGui.prefab")]
    static Node Template() =>
        BaseBoardGuide.View(260, BaseBoardGuide.Speech("Tap the bright keys to spell the answer."));
}
