/*
 * Turns a button release into leaving the floor or claiming a reward through RewardAds, and falls
 * idle once a reward is clicked or while the review box shows.
 */
namespace Duzared.Game.UI;

/// <summary>The pad on the end-of-floor screen: South goes on without a reward, the other three face buttons take one.</summary>
public sealed class ControllerEndOfFloorWrapper : PadWrapper
{
    public required Sound SkipRewardSFX { get; init; }

    public required RewardAds RewardAds { get; init; }

    public bool HasClickedReward => RewardAds.HasClickedReward;

    protected override bool IsIdle => base.IsIdle || HasClickedReward || ReviewPanal.IsShown();

    private SceneObject ReviewPanal => Screen.Review.ReviewBox;

    private EndOfFloorScreenManager Screen => field ??= Scene.Require<EndOfFloorScreenManager>();

    protected override void ReadPad()
    {
        // One action at most is taken per call, and South wins if several buttons come up
        // together.
        if (Reader.Released(PadButton.South))
        {
            Cue.Play(SkipRewardSFX);
            LoadScene.ResumeAndReload();
        }
        else if (Reader.Released(PadButton.West))
        {
            RewardAds.RewardCoin();
        }
        else if (Screen.WeaponReward.Active && Reader.Released(PadButton.East))
        {
            RewardAds.RewardSword();
        }
        else if (Screen.BasketReward.Active && Reader.Released(PadButton.North))
        {
            // The end-of-floor screen hides this offer at 0 or 1 free backpack slots.
            RewardAds.RewardFoodBasket();
        }
    }
}
