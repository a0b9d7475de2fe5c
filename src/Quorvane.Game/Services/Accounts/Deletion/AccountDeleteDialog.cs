namespace Quorvane.Game.Services;

/// <summary>The first of the two questions before an account is deleted.</summary>
public sealed class AccountDeleteDialog() : DeletionQuestion(yes: "SURE")
{
    protected override void Confirm() => UIMgr.Open<AchtungDialog>();

    protected override void Cancel() => Close();

    [View("Account/AccountDeleteDialog.prefab")]
    static Node Template() =>
        Question(
            "Delete Account?",
            Kit.Owl("Picture", "owl_sad", 220),
            "Your levels, coins and boosters\nwill be erased from this device\nand from the cloud."
        );
}
