namespace Quorvane.Game.Daily;

/// <summary>One mail, to read and to claim. Opened with the mail, its location, its expiry text and its row's callback.</summary>
public sealed partial class EmailDetailDialog : BaseWindow
{
    const string Letter = "Content/ScrollView/Viewport/Content";

    Email email = null!;
    EmailLocation location;
    Action<EmailStatus>? rowCallback;

    public override void OnCreatedAsync(object?[] objs)
    {
        (email, location) = ((Email)objs[0]!, (EmailLocation)objs[1]!);
        rowCallback = objs.ElementAtOrDefault(3) as Action<EmailStatus>;
        SetText("Content/Text_Title", email.title);
        SetText($"{Letter}/Text_Body", email.bodys);
        SetText($"{Letter}/GameObject/Text_Sender", email.sender);
        SetText($"{Letter}/GameObject/Text _Date", objs[2]);
        FitToLetter();

        var attachments = AttachmentTiles.Of(email, location);
        SetActive("Content/Reward", attachments.Count > 0);
        AttachmentTiles.Show(
            Find("Content/Reward"),
            "Img_Reward_Prop",
            attachments,
            email.status == EmailStatus.Received
        );

        var hasStatus = email.status is EmailStatus.Unread or EmailStatus.Read or EmailStatus.Received;
        SetActive("Content/Claim_Btn", email.CanClaim());
        SetActive("Content/OKBtn", hasStatus && !email.CanClaim());
        OnButton("Content/Claim_Btn/BtnPress", Claim);
        OnButton("Content/OKBtn/BtnPress", Leave);
        OnButton("Content/CloseBtn/BtnPress", Leave);
    }

    void Claim()
    {
        if (!email.CanClaim())
            return;
        CommonRewardDialog.Show(EmailRules.RewardLines(email.Attachments()), email.title, ItemSource.Mail);

        // The device has the claim from this moment, so the window need not wait for the cloud.
        EmailSystem.Instance.ChangeEmailStatus(location, EmailStatus.Received, email.emailId);
        Leave();
    }

    void Leave()
    {
        rowCallback?.Invoke(email.status);
        EventDispatcher.TriggerEvent(GlobalEvents.CheckRedPoint);
        Close();
    }

    /// <summary>A short mail gets a short window; a long one scrolls.</summary>
    void FitToLetter()
    {
        gameObject.LayOutNow();
        Find("Content/ScrollView").Height = Math.Clamp(Find(Letter).Height, 280, 760);
    }
}
