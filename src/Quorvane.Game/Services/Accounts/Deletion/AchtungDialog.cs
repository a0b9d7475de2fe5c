/*
 * Reports the confirmed deletion and opens the window that carries it out. A cancel also closes
 * the first question, which stays open beneath this one because its yes opens this window without
 * closing itself.
 */
namespace Quorvane.Game.Services;

/// <summary>The last question before an account is deleted.</summary>
public sealed class AchtungDialog() : DeletionQuestion(yes: "DELETE")
{
    protected override void Confirm()
    {
        BQReport.AccountDeletion();
        UIMgr.Open<AccountLoadDialog>();
    }

    protected override void Cancel()
    {
        UIMgr.Close<AccountDeleteDialog>();
        Close();
    }

    [View("Account/AchtungDialog.prefab")]
    static Node Template() =>
        Question(
            "Last Warning",
            Kit.Icon("Picture", "warning", 258),
            "This cannot be undone. Once your account is deleted, nobody can bring your progress back."
        );
}
