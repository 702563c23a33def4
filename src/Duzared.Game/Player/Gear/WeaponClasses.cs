/*
 * Sorts weapon models into swing classes through a single switch expression that holds no state,
 * so a given model gives the same class at each call.
 */
namespace Duzared.Game.Player;

/// <summary>Which weapon is swung in which way.</summary>
public static class WeaponClasses
{
    /// <summary>
    /// The last arm catches a model that no other arm names, so a newly added one swings as a sword
    /// until it is listed. WizardsStaff counts as a Polearm here, unlike the four StaffOf models.
    /// </summary>
    public static WeaponClass Class(this WeaponModel weapon) => weapon switch
    {
        WeaponModel.Fist => WeaponClass.Fists,
        WeaponModel.Greatsword or WeaponModel.Kingsfall or WeaponModel.Cinderbrand or WeaponModel.FallingPetal => WeaponClass.TwoHanded,
        WeaponModel.HuntingBow => WeaponClass.Bow,
        WeaponModel.ClockworkSaw or WeaponModel.BatteringShield => WeaponClass.Braced,
        WeaponModel.StaffOfRime or WeaponModel.StaffOfRubble or WeaponModel.StaffOfBlight or WeaponModel.StaffOfThorns => WeaponClass.Staff,
        WeaponModel.Dagger or WeaponModel.Shiv => WeaponClass.Dagger,
        WeaponModel.Rapier => WeaponClass.Rapier,
        WeaponModel.BoarSpear or WeaponModel.WizardsStaff or WeaponModel.Halberd or WeaponModel.RedHarvest => WeaponClass.Polearm,
        WeaponModel.FlangedMace or WeaponModel.ThanesHammer or WeaponModel.Doormaker => WeaponClass.Hammer,
        _ => WeaponClass.Sword,
    };
}
