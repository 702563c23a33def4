/*
 * Turns hits into lost health and ends the run when none is left. Both damage methods pass through
 * Suffer, which applies armour and lowers HP, and then branch on what remains: Flinch if there is
 * some, Die if not. Only TakeDamage heeds invulnerability and lets the barbarian armour step in
 * before Die. Die does its work once, guarded by IsDead, and raises PlayersDeathEvent last, when
 * the run's stored state is already cleared. Starting health comes from the stored settings in
 * OnCreate.
 */
namespace Duzared.Game.Player;

/// <summary>The hero's health: armour, the barbarian armour's rescue and the death that ends a run.</summary>
public sealed class PlayerHealth : Health
{
    private const float StaggeredSpeed = 0.25f;

    public event Action? PlayersDeathEvent;

    public IReadOnlyList<Sound> PlayerHitSounds { get; init; } = [];

    public bool IsDead { get; private set; }

    public float HeadArmor { get; set; }

    public float BodyArmor { get; set; }

    public float ShieldArmor { get; set; }

    public CameraShake CameraShake => field ??= Scene.Require<CameraShake>();

    public PlayerMovement PlayerMovement => field ??= Owner.Get<PlayerMovement>();

    public Animator Animator => PlayerMovement.Animator;

    public override void TakeDamage(float damage, bool armorAbsorb)
    {
        var buffs = PlayerBuffsAndCurses.Instance;
        if (buffs.InVunerable)
        {
            return;
        }

        Owner.Get<PlayerStealth>().BreakStealth();
        if (!armorAbsorb)
        {
            PlayerMovement.Speed = StaggeredSpeed;
        }

        damage = Suffer(damage, armorAbsorb);
        Cue.PlayAny(PlayerHitSounds);
        if (HP > 0f)
        {
            Flinch(armorAbsorb);
            CameraShake.ShakeCamera();
            UIManager.Instance.DamageIntensity.Active = true;
        }
        else if (buffs.IsWearingBarbarianArmour && !IsDead)
        {
            // Set after the blow, so a hit of any size leaves exactly 1. The IsDead test in the
            // condition keeps a later hit from reviving a hero who has already died.
            HP = 1f;
            UIManager.Instance.UpdateHealth();
            Owner.Get<PlayerArmorSwap>().SetArmorToDestroyed();
        }
        else
        {
            Die();
        }

        if (armorAbsorb)
        {
            // Shows the damage left after armour, cut to a whole number: 19.8 reads as 19.
            UIManager.Instance.SpawnHitMarker((int)damage, Transform.Position, false);
        }
    }

    /// <summary>The damage of standing in a trap, step after step: nothing wards it off and nothing rescues from it.</summary>
    public override void TakeDamageNoSound(float damage, bool armorAbsorb)
    {
        // Armour still lessens this damage when armorAbsorb is true; what it passes by is
        // InVunerable and the barbarian armour.
        Suffer(damage, armorAbsorb);
        if (armorAbsorb)
        {
            Cue.PlayAny(PlayerHitSounds);
        }

        if (HP > 0f)
        {
            Flinch(armorAbsorb);
        }
        else
        {
            Die();
        }
    }

    public override void RegainHealth(float health)
    {
        base.RegainHealth(health);
        UIManager.Instance.UpdateHealth();
        AchievementManager.Instance.ConsumableAchievements.Hardy(health);
        AchievementManager.Instance.ConsumableAchievements.Recover10000HP(health);
    }

    public void PlayersDeath() => PlayersDeathEvent?.Invoke();

    // Loaded here, so that the rank check and the healing card on arrival act on the real values.
    protected override void OnCreate()
    {
        HP = StoredSettings.GetReal(Keys.PlayersHealth);
        HPMax = StoredSettings.GetReal(Keys.PlayersHealthMax);
        // A stored 180 against a maximum of 160 starts the hero at 160, and the corrected value is
        // written back so that the store agrees.
        if (HPMax < HP)
        {
            HP = HPMax;
            StoredSettings.SetReal(Keys.PlayersHealth, HP);
        }
    }

    protected override void OnStart() => UIManager.Instance.UpdateHealth();

    /// <returns>The damage that got through the armour.</returns>
    private float Suffer(float damage, bool armorAbsorb)
    {
        if (armorAbsorb)
        {
            // Armour has diminishing returns: at zero the damage passes whole, 50 points in all
            // turn 30 into 30 / 150 * 100 = 20, and 100 points halve it.
            damage = damage / (HeadArmor + 100f + BodyArmor + ShieldArmor) * 100f;
        }

        HP -= damage;
        AchievementManager.Instance.ArmourAchievements.Absorb10000HP(damage);
        return damage;
    }

    private void Flinch(bool vibrate)
    {
        Animator.SetTrigger(PlayerAnim.TakeDamage);
        if (vibrate && SettingsMenu.Vibrate)
        {
            Pad.Rumble();
        }

        UIManager.Instance.UpdateHealth();
    }

    private void Die()
    {
        // A hit after death still ends here, with HP at or below 0; without this check the jingle,
        // the records and the event would repeat.
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        UIManager.Instance.UpdateHealth();
        Cue.Play(ObjectPooler.Instance.DeathJingle);
        foreach (var key in (string[])[Keys.SpentGems, Keys.GameStarted, Keys.HasSave, Keys.Hardcore, Keys.Darkness])
        {
            StoredSettings.SetInt(key, 0);
        }

        PlayerBuffsAndCurses.Instance.IsHardcore = false;
        PlayerBuffsAndCurses.Instance.IsDarkness = false;
        LieDown();

        UnlockedItemsDB.Instance.SaveUnlockedItems();
        SaveLoadAchievements.Instance.SaveAchievementStats();
        PlayerInventory.Instance.DeleteSave();
        PassiveUpgrades.Instance.ResetPassiveUpgrades();
        Analytics.Record($"Floor_{FloorStage.Number}");
        Analytics.Record("Death");
        PlayersDeath();
    }

    private void LieDown()
    {
        // The collider goes off below, so nothing would hold the body up: gravity and speed have
        // to go too, or it would sink through the floor.
        PlayerMovement.Rb.UseGravity = false;
        PlayerMovement.Rb.Velocity = Vector3.Zero;
        PlayerMovement.Enabled = false;
        PlayerMovement.PlayerLock.Enabled = false;
        Owner.Get<Collider>().Enabled = false;
        Animator.SetBool(PlayerAnim.Dead, true);
    }
}
