using EquipmentType = Duzared.Game.Player.PlayerEquipmentSwap.EquipmentType;

namespace Duzared.Game.UI;

// How the buttons look, and the special's cool-down.
public sealed partial class PlayerUICanvas
{
    public const float TutorialCoolDown = 17f;

    private float _shownSeconds = float.NaN;

    /// <summary>The mark on the lock-on button, shown while a target is locked.</summary>
    public required SceneObject OnSprite { get; init; }

    /// <summary>Shown once something is worn in the left hand.</summary>
    public required SceneObject EquipmentButton { get; init; }

    /// <summary>The icon of what is in the left hand.</summary>
    public required Picture EquipmentButtonOn { get; init; }

    /// <summary>The plate of the left-hand button. It moves aside for the attack button, so make the button its child.</summary>
    public required Picture EquipmentButtonOff { get; init; }

    /// <summary>The plate's offset while the attack button is hidden.</summary>
    public required Vector2 EquipmentNormal { get; init; }

    /// <summary>The plate's offset while the attack button shows.</summary>
    public required Vector2 EquipmentMoved { get; init; }

    public required Sprite ShieldSprite { get; init; }

    public required Sprite BombSprite { get; init; }

    public required Sprite MagicSprite { get; init; }

    public required Sprite GunSprite { get; init; }

    /// <summary>The dash button's icon.</summary>
    public required Picture DashButton { get; init; }

    public required Picture DashButtonBG { get; init; }

    /// <summary>The tint of an icon whose action is ready.</summary>
    public Color EquipmentButtonOnColour { get; init; } = Color.White;

    /// <summary>The tint of the dash button while stamina is too low.</summary>
    public Color EquipmentButtonOffColour { get; init; } = Color.Grey;

    /// <summary>The special button's plate; white when ready.</summary>
    public required Picture SpecialAbilitySprite { get; init; }

    /// <summary>The special button's icon; <see cref="SpeicalStartColor"/> when ready.</summary>
    public required Picture SpecialAbilitySpriteTwo { get; init; }

    /// <summary>The icons of the specials, by class index.</summary>
    public required IReadOnlyList<Sprite> SpecialSprites { get; init; }

    public Color SpeicalStartColor { get; init; } = Color.White;

    public required Label TimeUntilAbilityText { get; init; }

    /// <summary>The on-screen attack button, which a setting shows.</summary>
    public SceneObject? AttackButton { get; init; }

    /// <summary>Whether the dash button now shows that there is stamina for a dash.</summary>
    public bool StaminaIsMore { get; set; } = true;

    public float AbilityCoolDownMax { get; set; } = 20f;

    public float AbilityCoolDownTime { get; set; } = 20f;

    public void AttackButtonOn() => ShowAttackButton(true);

    public void AttackButtonOff() => ShowAttackButton(false);

    public void SortEquipmentSprite()
    {
        // The hero may arm himself in his creation step, before Init has run.
        var equipment = PlayerEquipmentSwap.OrNull() ?? Scene.Require<PlayerEquipmentSwap>();
        EquipmentButtonOn.Tint = EquipmentButtonOnColour;
        EquipmentButtonOn.Sprite = equipment.CurrentEquipmentType switch
        {
            EquipmentType.SHIELD => ShieldSprite,
            EquipmentType.MAGIC => MagicSprite,
            EquipmentType.GUN or EquipmentType.PIPEGUN => GunSprite,
            EquipmentType.BOMB or EquipmentType.ROCK or EquipmentType.SMOKEBOMB or EquipmentType.HOLY_HANDGRENADE => BombSprite,
            _ => EquipmentButtonOn.Sprite,
        };
    }

    public void ShowDashReady(bool isReady)
    {
        StaminaIsMore = isReady;
        DashButton.Tint = isReady ? EquipmentButtonOnColour : EquipmentButtonOffColour;
        DashButtonBG.Tint = isReady ? Color.White : EquipmentButtonOffColour;
    }

    public void ShowAttackButton(bool shown)
    {
        AttackButton?.Active = shown;
        EquipmentButtonOff.Offset = shown ? EquipmentMoved : EquipmentNormal;
    }

    // The HUD is built with the title screen, before the class of the coming run is chosen, so it takes the icon
    // from each hero that arrives.
    private void ShowSpecial(int index) => SpecialAbilitySpriteTwo.Sprite = SpecialSprites.ElementAtOrDefault(index) ?? SpecialSprites[0];

    private void ResetCoolDown()
    {
        var seconds = StoredSettings.GetFlag(Keys.IsTutorial) ? TutorialCoolDown : StoredSettings.GetReal(Keys.SpecialTypeCoolDown);
        AbilityCoolDownTime = AbilityCoolDownMax = seconds - (CharacterProgressUpgrades.Current?.BaseSpecialCoolDown ?? 0f);
    }

    private void StepDashButton()
    {
        var canDash = PlayerMovement.Stamina >= PlayerMovement.DashStaminaDrain;
        if (canDash != StaminaIsMore)
        {
            ShowDashReady(canDash);
        }
    }

    private void StepCoolDown()
    {
        if (PlayerSpecialAbility.AbilityReady)
        {
            return;
        }

        AbilityCoolDownTime -= Time.Delta;
        if (AbilityCoolDownTime <= 0f)
        {
            PlayerSpecialAbility.AbilityReady = true;
            _shownSeconds = float.NaN;
            TimeUntilAbilityText.Text = "";
            SpecialAbilitySprite.Tint = Color.White;
            SpecialAbilitySpriteTwo.Tint = SpeicalStartColor;
            Cue.Play(ObjectPooler.Instance.SpecialAttackReady);
        }
        else if (MathF.Round(AbilityCoolDownTime) != _shownSeconds)
        {
            _shownSeconds = MathF.Round(AbilityCoolDownTime);
            TimeUntilAbilityText.Text = $"{_shownSeconds:F0}";
        }
    }
}
