/*
 * Builds the row for one member: a property gets a control chosen by its type, a method a button
 * that calls it. A property's row is also a component on its node, and each Update runs show,
 * which copies the present value to the control. Edits go the other way through Value, which uses
 * reflection and so runs the property's own getter and setter.
 */
using System.Reflection;
using DisplayName = System.ComponentModel.DisplayNameAttribute;

namespace Quorvane.Game.Services;

/// <summary>One line of the developer options: a member's name and label, and the control that suits its type.</summary>
sealed class OptionRow(object options, PropertyInfo property) : Component, IUpdatable
{
    public const float Width = 984;
    const float ControlWidth = 440;
    const float ControlHeight = 96;
    const float StepWidth = 86;

    /// <summary>
    /// Left behind by Readout, Switch or Field. Stepper sets none itself and relies on the one its
    /// middle part sets.
    /// </summary>
    Action? show;

    object? Value
    {
        get => property.GetValue(options);
        set => property.SetValue(options, value);
    }

    public static Node Of(object options, MemberInfo member)
    {
        // A method has no value to refresh, so its row gets no component. It must take no
        // arguments and return nothing, or CreateDelegate throws.
        var row = member is PropertyInfo property ? new OptionRow(options, property) : null;
        var control = row?.Control() ?? RunButton(((MethodInfo)member).CreateDelegate<Action>(options));
        var label = member.GetCustomAttribute<DisplayName>()?.DisplayName is { } text
            ? Kit.Caption("Label", text, 30)
            : null;
        // A label that no font here can draw would show as blanks, so the name stands alone in its place.
        var names = Kit.Column(
            "Names",
            0,
            Left(Kit.Text("Name", member.Name, 34)),
            label?.Get<Label>().IsDrawable == true ? Left(label) : null
        );
        return Kit.Box(member.Name, Palette.Paper, 28, names.Pin(Anchor.Left, 28, 0), control.Pin(Anchor.Right, -16, 0))
            .Sized(Width, 124)
            .With(row is null ? [] : [row]);

        static Node Left(Node text) => text.Aligned(Anchor.Left).Wide(Width - ControlWidth - 64);
    }

    // The game changes these values too, so they are read afresh for as long as the panel is up.
    void IUpdatable.Update() => show?.Invoke();

    /// <summary>
    /// The order of the cases counts: a property without a setter is caught first, so even a bool
    /// is then plain text. Types without a case of their own, such as float and string, get a text
    /// field.
    /// </summary>
    Node Control() =>
        property.PropertyType switch
        {
            _ when !property.CanWrite => Readout(ControlWidth),
            var type when type == typeof(bool) => Switch(),
            var type when type == typeof(int) => Stepper(Field, step => Value = (int)Value! + step),
            { IsEnum: true } => Stepper(Readout, Cycle),
            _ => Field(ControlWidth),
        };

    static Node RunButton(Action action) =>
        Kit.BareButton("Run", "Run", Tone.Leaf, width: 220, height: ControlHeight)
            .Do(button => button.Get<Button>().Clicked += action);

    Node Readout(float width)
    {
        var text = Kit.Text("Value", "", 32, Palette.Muted).Wrapping().Exposing(out Label label);
        show = () => label.Text = $"{Value}";
        return text.Sized(width, ControlHeight);
    }

    Node Switch()
    {
        var node = Kit.Switch("Value").Exposing(out Toggle toggle);
        toggle.Changed += on => Value = on;
        // A notice here would raise Changed and write the value back to the property on every
        // refresh.
        show = () => toggle.SetWithoutNotice((bool)Value!);
        return node;
    }

    Node Field(float width)
    {
        var node = Kit.TextBox("Value", "").Exposing(out TextField field);
        // Merely visiting a field must not write it: some setters do more than store.
        var isEdited = false;
        field.Changed += _ => isEdited = true;
        field.EditEnded += text =>
        {
            // Text that does not parse is dropped, and show restores the property's value once the
            // field has lost focus.
            if (isEdited && Parse(text) is { } value)
                Value = value;
            isEdited = false;
        };
        show = () =>
        {
            // A refresh during typing would overwrite the unfinished text.
            if (!field.HasFocus)
                field.Text = $"{Value}";
        };
        return node.Sized(width, ControlHeight);
    }

    /// <summary>
    /// The middle gets what two buttons of 86 and two gaps of 8 leave of 440, which is 252.
    /// </summary>
    static Node Stepper(Func<float, Node> middle, Action<int> step)
    {
        return Kit.Row(
            "Stepper",
            8,
            Step("Less", "left", -1),
            middle(ControlWidth - 2 * (StepWidth + 8)),
            Step("More", "right", 1)
        );

        Node Step(string name, string icon, int by) =>
            Kit.BareIconButton(name, icon, size: StepWidth)
                .Do(button => button.Get<Button>().Clicked += () => step(by));
    }

    void Cycle(int step)
    {
        var values = Enum.GetValues(property.PropertyType);
        // Adding the length keeps the index from going negative: with 4 values, a step of -1 from
        // index 0 gives (0 - 1 + 4) % 4 = 3, the last.
        Value = values.GetValue((Array.IndexOf(values, Value) + step + values.Length) % values.Length);
    }

    /// <summary>
    /// Goes by the type of the present value. Null means that nothing is to be written; for a float
    /// that includes NaN and the infinities.
    /// </summary>
    object? Parse(string text) =>
        Value switch
        {
            int => int.TryParse(text, out var whole) ? whole : null,
            float => float.TryParse(text, out var number) && float.IsFinite(number) ? number : null,
            _ => text,
        };
}
