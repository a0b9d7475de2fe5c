namespace Quorvane.Game;

/// <summary>Makes the button on its node give way while pressed: a tile sinks into its lip, anything else shrinks.</summary>
public sealed class PressLook : Component
{
    /// <summary>Long enough to see a press that lasted no time, as a key's does.</summary>
    const float Linger = 0.07f;
    const float Shrink = 0.94f;

    Tween? rising;
    bool isDown;
    float sunk;

    protected override void OnCreate() =>
        Node.Get<Button>().PressChanged += pressed =>
        {
            rising?.Kill();
            if (pressed)
                Sink();
            else
                rising = Node.After(Linger, Rise);
        };

    protected override void OnDisable() => Rise();

    void Sink()
    {
        if (isDown)
            return;
        isDown = true;
        sunk = Node.TryGet<Image>()?.Sprite is Panel tile ? tile.LipDepth * 0.7f : 0;
        Show(-sunk, Shrink);
    }

    void Rise()
    {
        if (!isDown)
            return;
        isDown = false;
        Show(sunk, 1 / Shrink);
    }

    void Show(float rise, float growth)
    {
        if (sunk == 0)
            Node.Scale *= growth;
        Node.AnchoredPosition += new Vector2(0, rise);
        if (Node.TryGet<Image>() is { Sprite: Panel tile } image)
            image.Sprite = tile with { Sunk = isDown ? sunk : 0 };
    }
}
