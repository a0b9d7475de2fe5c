/*
 * Fills the play-again prompt and answers its two buttons. Init keeps the level id that is current
 * at opening, and Sure enters that level. The title line needs country and city numbers counted
 * from 1; without both, or when either list lacks the entry, the label keeps its text.
 */
namespace Quorvane.Game.Meta;

/// <summary>The content of the prompt to play again.</summary>
public sealed class ChallengeItAgainDialog : Component
{
    int curLevelId;

    static ThemedPuzzleSystem Puzzles => SystemManager.ThemedPuzzleSystem;

    public void Init(object?[] objs)
    {
        Node.Get<Button>("Content/BtnSure/BtnPress").Clicked += Sure;
        Node.Get<Button>("Content/BtnThanks/BtnPress").Clicked += UIMgr.Close<ThemedPuzzleChallengeItAgainDialog>;
        curLevelId = Puzzles.currentLevelID;
        if (
            objs is [int countryId, int cityId, ..]
            && Puzzles.GetCountryConfigList()?.ElementAtOrDefault(countryId - 1) is { } country
            && Puzzles.GetCityConfigList()?.ElementAtOrDefault(cityId - 1) is { } city
        )
            Node.Get<Label>("Content/Text_Level").Text =
                $"<color=#81191C>{country.CountryName}-{city.CityName}</color>LEVEL {curLevelId}";
    }

    /// <summary>The scene switch that follows takes the prompt away.</summary>
    public void Sure() => Puzzles.EnterThemedPuzzleGame(curLevelId);
}
