namespace Quorvane.Game;

// Buttons and other controls.
public static partial class Kit
{
    public const string Press = "BtnPress";

    /// <summary>A labelled button: name/BtnPress takes the tap and holds Text, after Icon if it has one.</summary>
    /// <param name="undoable">False for a green button whose choice cannot be undone, which Enter leaves to a click.</param>
    public static Node Button(
        string name,
        string label,
        Tone tone,
        string? icon = null,
        float width = 560,
        float height = 148,
        bool undoable = true
    ) => new Node(name, BareButton(Press, label, tone, icon, width, height, undoable).Fill()).Sized(width, height);

    /// <summary>A labelled button that takes the tap itself, with no BtnPress under it.</summary>
    public static Node BareButton(
        string name,
        string label,
        Tone tone,
        string? icon = null,
        float width = 560,
        float height = 148,
        bool undoable = true
    )
    {
        var lip = MathF.Round(height * 0.095f);
        var text = Lettering("Text", label, MathF.Round(height * 0.38f), tone);
        var face = Shape(name, tone.Tile(height * 0.36f, lip)).Sized(width, height).Pressable();
        if (tone == Tone.Leaf && undoable)
            face.Leading();
        return icon is null
            ? face.Containing(text.Fill(28, 0, 28, lip))
            : face.Containing(Icon("Icon", icon, height * 0.5f), text.Snug())
                .With(new Row(height * 0.14f) { Padding = new(0, 0, 0, lip) });
    }

    /// <summary>A square button with a drawing: name/BtnPress/Icon.</summary>
    public static Node IconButton(string name, string icon, Tone? tone = null, float size = 112) =>
        new Node(name, BareIconButton(Press, icon, tone, size).Fill()).Sized(size, size + 10);

    /// <remarks>The cross and the back arrow are what Escape presses, so it puts away whatever is on top.</remarks>
    public static Node BareIconButton(string name, string icon, Tone? tone = null, float size = 112) =>
        Tile(name, tone ?? Tone.Sky, size * 0.32f, Icon("Icon", icon, size * 0.56f).At(0, 5))
            .Sized(size, size + 10)
            .Pressable()
            .Do(it =>
            {
                if (icon is "close" or "back")
                    it.Dismissing();
            });

    /// <summary>The cross on the top right corner of a card.</summary>
    public static Node CloseButton(string name = "CloseBtn") =>
        IconButton(name, "close", Tone.Coral, 104).At(Anchor.TopRight, -36, -12).Floating();

    /// <summary>A button that is only words, for the choice that a screen does not push: name/BtnPress/Text.</summary>
    public static Node Link(string name, string label, Color? color = null, float width = 560) =>
        Tappable(name, Text("Text", label, 40, color ?? Tone.Sky.Lip).Fill()).Sized(width, 96);

    /// <summary>The answers to a question whose yes costs something: BtnGroup/No and BtnGroup/Yes.</summary>
    public static Node NoOrYes(string no, string yes) =>
        Row("BtnGroup", 32, Button("No", no, Tone.Sky, width: 368), Button("Yes", yes, Tone.Coral, width: 368));

    /// <summary>Anything as a button: name/BtnPress takes the tap and holds the children.</summary>
    public static Node Tappable(string name, params Node?[] children) => new(name, Group(Press, children).Pressable());

    /// <summary>Marks the answer that turns a window down, which Escape presses, as it does a desktop dialog's Cancel.</summary>
    public static Node Dismissing(this Node button) => button.With(new Shortcut(Key.Escape));

    /// <summary>Marks the way on from a screen, which Enter presses, as it does a desktop dialog's default button.</summary>
    public static Node Leading(this Node button) => button.With(new Shortcut(Key.Enter));

    /// <summary>Makes a node take taps and give way under them.</summary>
    public static Node Pressable(this Node node) => node.With(new Button { Reach = 8 }, new PressLook());

    /// <summary>A box that is ticked or not.</summary>
    public static Node Checkbox(string name, float size = 64)
    {
        var tick = Icon("Checkmark", "check", size * 0.66f, Tone.Leaf.Lip);
        var box = new Panel(Color.White, size / 4) { Border = Tone.Paper.Lip, BorderWidth = 5 };
        return Shape(name, box, tick).Sized(size).With(new Toggle(tick) { Reach = 24 }, new PressLook());
    }

    /// <summary>A switch whose knob stands right and green when on.</summary>
    public static Node Switch(string name)
    {
        return new Node(name, Side("Off", Tone.Slate, -1).As(out var off), Side("On", Tone.Leaf, 1).As(out var on))
            .Sized(148, 80)
            .With(new Toggle(on, off) { Reach = 12 }, new PressLook());

        static Node Side(string name, Tone tone, int side) =>
            Box(name, tone.Body, Panel.Round, Disc("Knob", 60, Color.White).At(34 * side, 0)).Fill();
    }

    /// <summary>A box to type in.</summary>
    public static Node TextBox(string name, string placeholder, bool multiline = false, int maxLength = 200)
    {
        var box = new Panel(Color.White, 28) { Border = Tone.Paper.Lip, BorderWidth = 4 };
        return Shape(
                name,
                box,
                Line("Placeholder", placeholder, Palette.Muted).As(out var hint),
                Line("Text", "", Palette.Ink).Exposing(out Label text)
            )
            .Sized(CardInnerWidth, multiline ? 240 : 104)
            .With(new TextField(text, hint) { IsMultiline = multiline, MaxLength = maxLength });

        Node Line(string name, string text, Color color) =>
            Text(name, text, 38, color, FontWeight.SemiBold)
                .Aligned(multiline ? Anchor.TopLeft : Anchor.Left)
                .Fill(28, 20, 28, 20);
    }
}
