namespace Quorvane.Playtest;

// What a player does besides the journey. Each errand starts and ends on the home screen.
public sealed partial class Player
{
    /// <summary>Longer than the home screen's greetings take between their turns.</summary>
    const double QuietSeconds = 1.5;

    bool IsAtHome => game.Scene == nameof(HomeScene) && !IsWaiting && game.Windows.Count == 0;

    /// <summary>Makes for the home screen, winning a level if that is the way, until it has nothing more to say.</summary>
    public void GoHome()
    {
        var quiet = 0.0;
        StepUntil(
            () => (quiet = IsAtHome ? quiet + SecondsBetweenSteps : 0) > QuietSeconds,
            () =>
            {
                if (game.Scene != nameof(HomeScene))
                    _ = Step() || VoteInPoll();
                else if (!GetPast() && !IsWaiting && UIMgr.Get<ThemedPuzzleCityUI>() is { HasView: true } map)
                    TakeWayOut(map.gameObject);
            }
        );
    }

    public void SignIn() =>
        Visit(
            "SettingButton/BtnPress",
            () =>
            {
                game.TapWhenReady("SaveButton/BtnPress");
                game.TapWhenReady("GoogleBtn/BtnPress");
                game.TapWhenReady("Platform/SignIn/Confirm");
            }
        );

    /// <summary>Watches the shop's video if there is one, and buys the first pack on show.</summary>
    public void Shop() =>
        Visit(
            "RubyBalanceSlider/BtnPress",
            () =>
            {
                if (TryTap("Shop_Watch_Video_Item/BtnPress"))
                {
                    game.Wait(5);
                    CollectRewards();
                }
                if (!game.FindAll("BtnBuy/BtnPress").Where(button => !button.Path.Contains("Remove_Ads")).Any(TryTap))
                    throw game.Failure("The shop sells nothing.");
                game.TapWhenReady("Platform/Purchase/Confirm");
            }
        );

    /// <summary>Opens the mails in turn, and claims what they hold.</summary>
    public void ReadMail() =>
        Visit(
            "SettingButton/BtnPress",
            () =>
            {
                game.TapWhenReady("GameEmailButton/BtnPress");
                game.Wait(1);
                foreach (var row in game.FindAll("UnLock/Img_Bg").Where(TryTap))
                {
                    game.Wait(1);
                    _ = TryTap("Claim_Btn/BtnPress") || TryTap("CloseBtn/BtnPress");
                    game.Wait(1);
                    CollectRewards();
                }
            }
        );

    /// <summary>Taps that day of this month, wins its level if it opens, and votes.</summary>
    public void PlayDay(int day) =>
        Visit(
            "DailyButton/BtnPress",
            () =>
            {
                // A full star box opens by itself.
                game.Wait(1);
                CollectRewards();
                game.TapWhenReady($"Day_{day}");
            }
        );

    /// <summary>Enters the next level, and stops when it takes letters.</summary>
    public void StartLevel() => StepUntil(() => !game.IsTypingBlocked && game.Windows.Count == 0, () => Step());

    void Visit(string button, Action business)
    {
        Remember($"visit {button}");
        game.TapWhenReady(button);
        game.Wait(1);
        business();
        game.Wait(1);
        GoHome();
    }

    void CollectRewards()
    {
        StepUntil(
            () => !game.Windows.Contains(nameof(CommonRewardDialog)) && !IsWaiting,
            () => TryTap("CommonBtn/BtnPress")
        );
        game.Wait(1);
    }

    bool VoteInPoll() =>
        game.Windows.Contains(nameof(DailyResultDialog))
        && (TryTap("BtnPlay/BtnPress") || TryTap("OptionBtn_0/Button/BtnPress"));
}
