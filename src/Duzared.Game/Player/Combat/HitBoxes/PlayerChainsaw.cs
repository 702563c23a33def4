namespace Duzared.Game.Player;

/// <summary>Always open like the ram, and it keeps cutting for as long as the contact lasts.</summary>
public sealed class PlayerChainsaw : ShieldOfRamming
{
    private bool _isHeldCut;

    protected override void OnOverlapStay(Collider other)
    {
        _isHeldCut = true;
        Touch(other, skilled: false);
        _isHeldCut = false;
    }

    protected override void PlayHitSound()
    {
        if (!_isHeldCut)
        {
            base.PlayHitSound();
        }
    }
}
