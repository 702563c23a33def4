namespace Duzared.Game.UI;

/// <summary>Sits on the tutorial's sword, which needs a solid collider: only a collision starts the lesson in the backpack.</summary>
public sealed class OnBoardingSword : GatedTrigger
{
    protected override bool SurvivesCollision => true;

    protected override void Fire(bool byCollision)
    {
        AdvanceAndWorkGates();
        if (byCollision)
        {
            OnboardingManager.AddOnClickListenerInventory();
        }
    }
}
