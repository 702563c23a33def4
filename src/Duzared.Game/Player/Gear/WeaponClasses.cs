namespace Duzared.Game.Player;

/// <summary>Which weapon is swung in which way.</summary>
public static class WeaponClasses
{
    public static WeaponClass Class(this WeaponModel weapon) => weapon switch
    {
        WeaponModel.Fist => WeaponClass.Fists,
        WeaponModel.GreatSword or WeaponModel.EpicBlade or WeaponModel.FireSword or WeaponModel.Katana => WeaponClass.TwoHanded,
        WeaponModel.Bow => WeaponClass.Bow,
        WeaponModel.ChainSaw or WeaponModel.ShieldOfRamming => WeaponClass.Braced,
        WeaponModel.StaffIce or WeaponModel.StaffStone or WeaponModel.StaffPoison or WeaponModel.StaffJungle => WeaponClass.Staff,
        WeaponModel.Dagger or WeaponModel.Shiv => WeaponClass.Dagger,
        WeaponModel.Rapier => WeaponClass.Rapier,
        WeaponModel.Spear or WeaponModel.WizardStaff or WeaponModel.Halberd or WeaponModel.BloodScythe => WeaponClass.Polearm,
        WeaponModel.Mace or WeaponModel.OrnateHammer or WeaponModel.WallSmasher => WeaponClass.Hammer,
        _ => WeaponClass.Sword,
    };
}
