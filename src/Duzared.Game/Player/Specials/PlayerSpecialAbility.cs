/*
 * Gates the special behind AbilityReady, announces it, tints the HUD sprites and hands the HUD the
 * cool-down to run. The Animator gets the special's type on enabling and a trigger on each use,
 * and the clips then call PlayerSpecialAbilityAnimations.
 */
namespace Duzared.Game.Player;

/// <summary>Starts the class's special and its cool-down, which the HUD then counts down.</summary>
public sealed class PlayerSpecialAbility : PlayerPart
{
    private const int InstantReuseOdds = 5;

    public event Action? SpecialEvent;

    public bool AbilityReady { get; set; } = true;

    public Color CantUseColour { get; init; } = new(0.35f, 0.35f, 0.38f, 1f);

    /// <summary>The class index of the special that the hero performs, read as he is enabled.</summary>
    public int SpecialIndex { get; private set; }

    public void UseAbility()
    {
        if (!AbilityReady)
        {
            return;
        }

        AbilityReady = false;
        SpecialEvent?.Invoke();
        var hud = PlayerUICanvas;
        hud.SpecialAbilitySprite.Tint = hud.SpecialAbilitySpriteTwo.Tint = CantUseColour;
        if (Passives.ReduceSpecialTime)
        {
            Passives.SetCoolDownByClass();

            // The card never lengthens a cool-down.
            var withoutCard = CharacterClass.Marked?.CoolDown - CharacterProgressUpgrades.Instance.BaseSpecialCoolDown;
            // The lower value wins: 25 without the card against 20 stored gives 20. With no marked
            // class, the HUD's present maximum takes the place of the 25.
            hud.AbilityCoolDownMax = MathF.Min(withoutCard ?? hud.AbilityCoolDownMax, StoredSettings.GetReal(Keys.SpecialTypeCoolDown));
        }

        hud.AbilityCoolDownTime = hud.AbilityCoolDownMax;
        // A one in five chance takes back the cool-down set above, so it has to come after it.
        // SpecialEvent has already been raised, and the animation still plays.
        if (Passives.SpecialInstantReuse && Rng.OneIn(InstantReuseOdds))
        {
            AbilityReady = true;
            hud.SpecialAbilitySprite.Tint = Color.White;
            hud.SpecialAbilitySpriteTwo.Tint = hud.SpeicalStartColor;
            hud.AbilityCoolDownTime = 0f;
            Cue.Play(ObjectPooler.Instance.SpecialAttackReady);
        }

        Animator.SetTrigger(PlayerAnim.SpecialAbility);
    }

    protected override void OnEnable()
    {
        var special = StoredSettings.GetReal(Keys.SpecialType);
        SpecialIndex = (int)special;
        Animator.SetFloat(PlayerAnim.SpecialType, special);
    }
}
