/*
 * Wires both answers and starts a countdown, while a subclass supplies the caption of the yes and
 * what each answer does. The yes starts hidden, and a look-alike without a click handler holds its
 * place in the row until the countdown ends. Cancel works from the start.
 */
namespace Quorvane.Game.Services;

/// <summary>A question whose yes is held back for five seconds, behind a look-alike that counts them.</summary>
public abstract class DeletionQuestion(string yes) : DeletionWindow
{
    const int HoldSeconds = 5;
    const float ButtonWidth = 368;

    public override void OnCreatedAsync(object?[] objs)
    {
        SetText($"{Buttons}/JaBtn/Text", yes);
        OnClick($"{Buttons}/JaBtn", (Action)LogConfirmation + Confirm);
        OnClick($"{Buttons}/NeinBtn", Cancel);
        CountDown().Forget();
    }

    protected abstract void Confirm();

    protected abstract void Cancel();

    /// <summary>
    /// The caption of the yes is empty here, since a static method cannot read the constructor's
    /// argument; OnCreatedAsync fills it in.
    /// </summary>
    protected static Node Question(string title, Node picture, string text) =>
        Frame(
            Kit.Title("Title", title),
            picture,
            Kit.Body("Text", text),
            Kit.Row(
                "BtnsLayout",
                32,
                Kit.BareButton("NeinBtn", "CANCEL", Tone.Sky, width: ButtonWidth).Dismissing(),
                Kit.BareButton("JaBtn", "", Tone.Coral, width: ButtonWidth).Hidden(),
                new Node("DisableBtn", Kit.Group("AniPack", LookAlike())).Sized(ButtonWidth, 148)
            )
        );

    static Node LookAlike() =>
        Kit.Shape("Img_Bg", Tone.Slate.Tile(53, 14), Kit.Title("Text", "", 56, Palette.Muted).Fill(28, 0, 28, 14))
            .Fill();

    async Task CountDown()
    {
        // For DELETE the look-alike reads DELETE(5) down to DELETE(1); zero is not shown, as the
        // real button then takes over.
        for (var left = HoldSeconds; left > 0; left--)
        {
            SetText($"{Buttons}/DisableBtn/AniPack/Img_Bg/Text", $"{yes}({left})");
            await gameObject.Delay(1000);
        }
        SetActive($"{Buttons}/DisableBtn", false);
        SetActive($"{Buttons}/JaBtn", true);
        Find($"{Buttons}/JaBtn").Play(Motions.Bounce);
    }
}
