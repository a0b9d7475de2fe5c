namespace Quorvane.Game.Daily;

/// <summary>The tiles Reward_0 to Reward_3 that show a mail's first attachments, in its row and in its window.</summary>
static class AttachmentTiles
{
    public static IEnumerable<Node> Build(Func<string, int, Node> tile) =>
        Enumerable.Range(0, 4).Select(i => tile($"Reward_{i}", i).Hidden());

    /// <summary>System mail keeps its attachments a surprise.</summary>
    public static List<EmailInfo> Of(Email email, EmailLocation location) =>
        location == EmailLocation.Player ? [.. email.Attachments().Where(it => it.number > 0).Take(4)] : [];

    public static void Show(Node parent, string pictureName, List<EmailInfo> attachments, bool isDone)
    {
        foreach (var (i, attachment) in attachments.Index())
        {
            var tile = parent.Find($"Reward_{i}");
            tile.Active = true;
            tile.Get<Label>("Text_Num").Text = $"+{attachment.number}";

            var picture = tile.Get<Image>(pictureName);
            picture.IsGrey = isDone;
            if (EmailRules.Payable.IndexOf((EItemType)attachment.itemId) is >= 0 and var index)
                picture.Sprite = AssetStore.Load<Sprite>(
                    $"EmailPic/EmailPic_{index}_{(isDone ? "Lock" : "UnLock")}.png"
                );
        }
    }
}
