namespace Duzared.Game.State;

/// <summary>The click of an interface button.</summary>
public static class ButtonSFX
{
    public static void ClickSFX() => ObjectPooler.Instance.PlaySound(ObjectPooler.Instance.ClickedSFX, PoolTags.UI);
}
