namespace Quorvane.Game.Meta;

/// <summary>A booster that can be brought into a level: what it gives, what it costs, and a switch.</summary>
public sealed class BoosterCard : Component
{
    const float KnobTravel = 34;

    /// <summary>The coins that it needs; 0 when it is paid in another way.</summary>
    public int Price { get; private set; }

    public bool IsOn { get; private set; }

    /// <summary>The coins that are spoken for while the switch is on.</summary>
    public int Reserved => IsOn ? Price : 0;

    Animator Check => Node.Get<Animator>("Check");

    /// <summary>A card that hides until it is offered. The art holds the drawing and its words, Text.</summary>
    public static Node View(string name, Node art) =>
        new Node(
            name,
            Kit.Well("Bg").Fill().With(new Animator().State("Click", 0.3f, Motions.Bounce)),
            art.Sized(340, 260).Pin(Anchor.Top, 0, -16),
            Kit.Box(
                    "Img_Common",
                    Tone.Sky.Lip,
                    Panel.Round,
                    Kit.Title("Text_Consume", "", 36, Color.White).Fill(56, 0, 40, 0)
                )
                .Sized(320, 64)
                .At(Anchor.Bottom, 0, 164),
            Kit.Icon("Coin", "coin", 52).At(Anchor.Bottom, -128, 164).Hidden(),
            Switch().At(Anchor.Bottom, 0, 68)
        )
            .Sized(372, 488)
            .Hidden()
            .With(new BoosterCard());

    /// <summary>Shows the card on these terms, switched on if the coins are there.</summary>
    public void Offer(string label, int price, int coins)
    {
        LoadingUI.Block(autoClose: true, time: 0.6f);
        (Node.Active, Price) = (true, price);
        Node.Get<Label>("Img_Common/Text_Consume").Text = label;
        Node.Find("Coin").Active = price > 0;
        var isAffordable = coins >= price;
        if (IsOn == isAffordable)
            return;
        // The knob is held on its old side for a moment, so that the player sees it slide.
        Check.SetBool("ON", IsOn);
        Check.SetBool("OFF", !IsOn);
        Turn(isAffordable, delay: 0.4f);
    }

    /// <summary>The switch does not turn by itself: these are told of a press while it is off, and while it is on.</summary>
    public void OnPress(Action whenOff, Action whenOn)
    {
        Node.Get<Button>("Check/BGOFF1").Clicked += whenOff;
        Node.Get<Button>("Check/BG1").Clicked += whenOn;
    }

    public void Turn(bool on, float delay = 0)
    {
        IsOn = on;
        (Node.Find("Check/BG1").Active, Node.Find("Check/BGOFF1").Active) = (on, !on);
        Node.After(delay, SlideKnob);
    }

    static Node Switch() =>
        new Node(
            "Check",
            Side("BG1", Tone.Leaf).Hidden(),
            Side("BGOFF1", Tone.Slate),
            Kit.Disc("Knob", 60, Color.White).At(-KnobTravel, 0).Do(knob => knob.PointerMode = PointerMode.PassThrough)
        )
            .Sized(148, 80)
            .With(SwitchMotions());

    static Animator SwitchMotions() =>
        new Animator()
            .State("ON", 0, static (check, _) => PoseKnob(check, 1))
            .State("OFF", 0, static (check, _) => PoseKnob(check, 0))
            .Bool("ON", whenOn: "ON", whenOff: "OFF")
            .Bool("OFF", whenOn: "OFF", whenOff: "ON")
            .State("OFFtoON", 0.15f, static (check, t) => PoseKnob(check, t), next: "ON")
            .State("ONtoOFF", 0.15f, static (check, t) => PoseKnob(check, 1 - t), next: "OFF");

    static Node Side(string name, Tone tone) =>
        Kit.Box(name, tone.Body, Panel.Round).Fill().With(new Button { Reach = 16 });

    static void PoseKnob(Node check, float on) => check.Find("Knob").At(float.Lerp(-KnobTravel, KnobTravel, on), 0);

    void SlideKnob()
    {
        Check.SetTrigger(IsOn ? "OFFtoON" : "ONtoOFF");
        if (IsOn)
            Node.Get<Animator>("Bg").SetTrigger("Click");
    }
}
