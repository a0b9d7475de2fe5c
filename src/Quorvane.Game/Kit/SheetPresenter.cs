/*
 * Puts up modal sheets and a banner strip under one "Platform" node, which is made on first use
 * and kept at the Platform overlay's height. Ask builds a dim and a sheet, then waits on a single
 * task that a button's click or, for a timed sheet, CountDown completes; whichever comes first
 * decides the answer. Both nodes are destroyed once it is known. The strip lives apart from that,
 * and at most one is kept at a time.
 */
namespace Quorvane.Game;

/// <summary>Dresses the stand-in services' sheets and banner in the game's look, above everything else on the stage.</summary>
public sealed class SheetPresenter : ISheetPresenter
{
    const float OpenSeconds = 0.25f;
    const float StripHeight = 132;

    Node? root;
    Node? strip;

    Node Root => root ??= Stage.Current.Root.AddChild(new Node("Platform").Fill().Above(Overlay.Platform));

    public async Task<SheetAnswer> Ask(Sheet sheet)
    {
        var dim = Root.AddChild(Kit.Dim().Faded(0));
        var view = Root.AddChild(Template(sheet));
        var field = view.GetInChildren<TextField>();
        // Template makes the text box only when Input is not null, so a field found here has an
        // Input to show.
        field?.Text = sheet.Input!;
        dim.FadeTo(1, OpenSeconds);
        view.Faded(0).Play(PopIn, OpenSeconds);

        // Holds the name of the pressed button, or null when the time ran out. TrySetResult
        // ignores a second completion, so a late click or timeout does no harm.
        var pressed = new TaskCompletionSource<string?>();
        foreach (var button in sheet.Buttons)
            view.Get<Button>(button.Name).Clicked += () => pressed.TrySetResult(button.Name);
        if (sheet.Seconds is { } seconds)
            CountDown(view.GetInChildren<Slider>()!, seconds, pressed).Forget();

        // The typed text is read before the view that holds the field is destroyed; a sheet
        // without a field answers with an empty string.
        var answer = new SheetAnswer(await pressed.Task, field?.Text ?? "");
        dim.Destroy();
        view.Destroy();
        return answer;
    }

    public void ShowStrip(string text, string note, BannerPosition position)
    {
        HideStrip();
        var edge = position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom;
        strip = Root.AddChild(Strip(text, note).Pin(edge).Sized(Stage.Current.Size.X, StripHeight));
        // First among its siblings, the strip is drawn behind a sheet that is already open.
        strip.SiblingIndex = 0;
    }

    public void HideStrip()
    {
        strip?.Destroy();
        strip = null;
    }

    static void PopIn(Node sheet, float t)
    {
        Motions.PopIn(sheet, t);
        // Motions.PopIn sets the scale afresh on each call, so the zoom does not build up: at t =
        // 1 a tablet's sheet rests at 1 * 1.15.
        sheet.Scale *= Kit.Zoom;
    }

    /// <summary>Counts in real time: a sheet does not belong to the game, so the game's time scale is nothing to it.</summary>
    static async Task CountDown(Slider bar, float seconds, TaskCompletionSource<string?> pressed)
    {
        var start = Clock.RealTime;
        // A press ends the loop before the bar, which Ask destroys, is touched again. With zero
        // seconds the body never runs, so nothing is divided by zero.
        while (!pressed.Task.IsCompleted && Clock.RealTime - start < seconds)
        {
            bar.Value = (float)(Clock.RealTime - start) / seconds;
            await Clock.NextFrame();
        }
        pressed.TrySetResult(null);
    }

    /// <summary>The buttons are the sheet's own children, so the sheet itself is the column and its paper floats behind.</summary>
    static Node Template(Sheet sheet) =>
        new Node(
            sheet.Name,
            [
                Kit.Sheet("Paper").Fill().Floating(),
                Illustration(sheet.Picture),
                Kit.Title("Title", sheet.Title),
                Kit.Body("Text", sheet.Text),
                sheet.Input is null ? null : Kit.TextBox("Input", "Account name", maxLength: 32),
                sheet.Seconds is null ? null : Kit.ProgressBar("Time", Kit.CardInnerWidth, tone: Tone.Honey),
                .. sheet.Buttons.Select(it =>
                    it.IsMain
                        ? Kit.BareButton(it.Name, it.Label, Tone.Leaf)
                        : Kit.BareButton(it.Name, it.Label, Tone.Sky, width: 440, height: 120)
                ),
                Kit.Caption("Note", sheet.Note),
            ]
        )
            .Sized(Kit.CardWidth, 0)
            .With(new Column(32) { Padding = new(56, 56, 56, 60) }, new FitContent());

    static Node? Illustration(SheetPicture picture) =>
        picture switch
        {
            SheetPicture.Advert => Kit.Picture("Picture", "CardImage/city_porto")
                .Sized(Kit.CardInnerWidth, 460)
                .Containing(Kit.Icon("Plane", "plane", 220).At(-200, 120).Turned(10)),
            SheetPicture.Purchase => Kit.Icon("Picture", "wallet", 240),
            SheetPicture.Account => Kit.Medallion("Picture", "person", 200),
            _ => null,
        };

    static Node Strip(string text, string note) =>
        Kit.Box(
                "Banner",
                Palette.Sand,
                0,
                Kit.Row(
                    "Content",
                    28,
                    Kit.Icon("Icon", "map", 92),
                    Kit.Column("Lines", 0, Kit.Text("Text", text, 38).Snug(), Kit.Caption("Note", note, 30).Snug())
                )
            )
            .With(new Blocker());
}
