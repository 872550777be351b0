namespace Hallpass.Game;

/// <summary>Where a rewarded video was asked for, shown and paid: the placement names of its three reports.</summary>
public readonly struct VelmoVideoPlace
{
    public readonly string ClickPlace;
    public readonly string ShowPlace;
    public readonly string RewardPlace;

    public VelmoVideoPlace(string clickPlace, string showPlace, string rewardPlace)
    {
        ClickPlace = clickPlace;
        ShowPlace = showPlace;
        RewardPlace = rewardPlace;
    }

    public override string ToString() => ClickPlace + "/" + ShowPlace + "/" + RewardPlace;
}
