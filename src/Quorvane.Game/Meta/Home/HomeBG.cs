namespace Quorvane.Game.Meta;

/// <summary>Shows the scene of the player's country on its node.</summary>
public sealed class HomeBG : Component
{
    protected override void OnCreate() =>
        Node.Get<Image>().Sprite = AssetStore.Load<Sprite>(
            $"HomePic/{SystemManager.ThemedPuzzleSystem.CurrentCountry.CountryBigPic}"
        );
}
