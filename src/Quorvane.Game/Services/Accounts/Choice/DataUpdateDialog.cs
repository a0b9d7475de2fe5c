namespace Quorvane.Game.Services;

/// <summary>
/// The device's profile and the cloud's side by side. It is opened with the cloud's copy and a
/// <see cref="DataUpdateType"/>, and has no way out but to choose.
/// </summary>
public sealed partial class DataUpdateDialog : BaseWindow
{
    const int FirstRow = 2;

    DataLocation dataLocation;
    ProfileChoice? choice;
    bool isConfirming;

    Animator Reconfirm => Get<Animator>("Content/reconfirm");

    public override void OnCreatedAsync(object?[] objs)
    {
        if (objs is not [OnlineData cloudData, DataUpdateType updateType])
            return;
        OnButton("Content/BtnLocal/BtnPress", () => Ask(DataLocation.LOCAL));
        OnButton("Content/BtnCloud/BtnPress", () => Ask(DataLocation.CLOUD));
        OnButton("Content/reconfirm/Ani/BtnConfirm/BtnPress", () => choice?.Keep(dataLocation));
        OnButton("Content/reconfirm/Ani/BtnLater/BtnPress", Reconsider);
        gameObject.Listen(GlobalEvents.OnCloudCompared, () => Follow(updateType));
        Show(cloudData, updateType);
    }

    /// <summary>
    /// Keeps the window to the copy that is left to choose. A newer one takes the old one's place, and a confirmation
    /// that was waiting is withdrawn, so that nothing is chosen unseen; with none left, the device's copy stands.
    /// </summary>
    void Follow(DataUpdateType updateType)
    {
        if (choice is null)
            return;
        if (DataMgr.UnresolvedCloudCopy is not { } copy)
            choice.Settled();
        else if (!DataMgr.IsSameCopy(copy, choice.CloudData))
        {
            if (isConfirming)
                Reconsider();
            Show(copy, updateType);
        }
    }

    void Show(OnlineData cloudData, DataUpdateType updateType)
    {
        choice = new ProfileChoice(cloudData, updateType);
        // A damaged cloud copy shows what could be read of it. The player is told so above the table for as long as
        // the choice is open, as a toast would cover the rows and be gone before they are read.
        SetText("Content/Text", DataMgr.CloudCopyDamage is null ? Differ : Damaged);
        var (local, cloud) = (new ProfileSummary(DataMgr.OnlineData), new ProfileSummary(cloudData));
        Fill("Local", local, isAhead: local.MaxLevel > cloud.MaxLevel);
        Fill("Cloud", cloud, isAhead: local.MaxLevel <= cloud.MaxLevel);
    }

    void Fill(string column, ProfileSummary profile, bool isAhead)
    {
        foreach (var (i, value) in profile.Values.Index())
            SetText($"Content/DataLayout/Item{FirstRow + i}/{column}/Text", value);
        SetActive($"Content/DataLayout/Item4/{column}/Img_UI", isAhead);
    }

    void Ask(DataLocation location)
    {
        dataLocation = location;
        isConfirming = true;
        var side = location == DataLocation.LOCAL ? "Local" : "Cloud";
        Reconfirm.SetTrigger("pop_up");
        SetText(
            "Content/reconfirm/Ani/Text_bottom",
            $"Please confirm to link the <color=#F39147>{side} DATA,</color>this will not be reversed."
        );
        GreyOutAllBut(location);
    }

    void Reconsider()
    {
        isConfirming = false;
        Reconfirm.SetTrigger("disappear");
        GreyOutAllBut(null);
    }

    void GreyOutAllBut(DataLocation? chosen)
    {
        SetActive("Content/Img_Cloud_Gray", chosen == DataLocation.LOCAL);
        SetActive("Content/Img_Local_Gray", chosen == DataLocation.CLOUD);
    }
}
