namespace Quorvane.Game.Daily;

/// <summary>One theme of a poll: first a button to vote with, then a bar that grows to its share of the votes.</summary>
public sealed class PollOption : Component
{
    const float Width = 768;
    const float Height = 128;
    const float LabelRise = 8;
    const float LabelSpeed = 330;
    const float WidestLabel = 520;

    public Button Button => Node.Get<Button>("Button/BtnPress");

    /// <summary>The theme's name. An option without one is not shown.</summary>
    public string? Theme
    {
        get;
        set
        {
            field = value;
            Node.Active = value is not null;
            Button.Node.Get<Label>("Text").Text = BarLabel.Text = value;
        }
    }

    Label BarLabel => Node.Get<Label>("Slider/Layout/Theme_Text");

    /// <summary>Turns the button into its bar, which fills while the name slides to <paramref name="margin"/> from the left.</summary>
    public Tween ShowShare(float share, bool chosen, float secondsPerPercent, float margin)
    {
        Node.Find("Button").Active = false;
        var bar = Node.Find("Slider");
        bar.Active = true;
        bar.Find("Chosen").Active = chosen;
        var fill = bar.Get<Image>("Img_Progress");
        fill.Sprite = AssetStore.Load<Sprite>(chosen ? "DailyPic/DailyBtn_0.png" : "DailyPic/DailyBtn_1.png");

        var percent = DailySystem.WholePercent(share);
        var slide = (Width - Math.Min(DailyPollWindow.CalcTextWidth(BarLabel), WidestLabel)) / 2 - margin;
        return Node.Sequence()
            .Append(Node.Animate(percent * secondsPerPercent, Grow))
            .Join(bar.Find("Layout").MoveLocalTo(new(-slide, LabelRise), slide / LabelSpeed).SetEase(Ease.Linear));

        void Grow(float t)
        {
            fill.FillAmount = percent * t / 100;
            bar.Get<Label>("Ppercentage_Text").Text = $"{(int)(percent * t)}%";
        }
    }

    public static Node Template(int index) =>
        new Node($"OptionBtn_{index}", Kit.Button("Button", "", Tone.Sky, null, Width, Height), Bar().Fill().Hidden())
            .Sized(Width, Height)
            .With(new PollOption());

    static Node Bar() =>
        Kit.Box(
            "Slider",
            Palette.Sand,
            44,
            new Node("Img_Progress").Fill().With(new Image { FillAmount = 0 }),
            new Node("Layout", Kit.Title("Theme_Text", "", 46).Wide(WidestLabel)).At(0, LabelRise),
            Kit.Title("Ppercentage_Text", "0%", 46).Aligned(Anchor.Right).Wide(150).Pin(Anchor.Right, -36, LabelRise),
            Kit.Tick("Chosen")
        );
}
