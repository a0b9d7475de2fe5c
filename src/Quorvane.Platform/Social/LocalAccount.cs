namespace Quorvane.Platform;

/// <summary>An account of the stand-in sign-ins. The same name is the same account on every device.</summary>
public sealed record LocalAccount(string Name)
{
    const string Confirm = "Confirm";

    static readonly Sheet SignInSheet = new(
        "SignIn",
        "Sign In",
        "Use the same name on another device to find your progress there.",
        new SheetButton(Confirm, "Sign In", IsMain: true),
        new SheetButton("Cancel", "Cancel")
    )
    {
        Picture = SheetPicture.Account,
        Input = "Traveller",
        Note = "Stand-in sign-in. No real account is used.",
    };

    public string Id => $"local-{Uri.EscapeDataString(Name.ToLowerInvariant())}";

    /// <summary>Asks the player for a name. Null when they cancel or give none, or the service does not answer.</summary>
    public static async Task<LocalAccount?> Ask()
    {
        if (!await ServiceHealth.AnswersInTime(Service.SignIn))
            return null;
        var answer = await Run.Get<ISheetPresenter>().Ask(SignInSheet);
        return answer.Button == Confirm && answer.Input.Trim() is { Length: > 0 } name ? new(name) : null;
    }
}
