namespace Duzared.Game.State;

/// <summary>The click of an interface button.</summary>
public static class ButtonSFX
{
    public static void ClickSFX() => Cue.Play(ObjectPooler.Instance.ClickedSFX, PoolTags.UI);
}
