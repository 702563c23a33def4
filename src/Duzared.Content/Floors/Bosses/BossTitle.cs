namespace Duzared.Content.Floors;

/// <summary>The band across the screen that announces a boss. It sweeps in when it is switched on.</summary>
public sealed class BossTitle : Listed<BossTitle>
{
    private const float Seconds = 0.5f;

    public static SceneObject AddTo(SceneObject floor, EnemyKind boss)
    {
        var canvas = floor.AddCanvas("Boss title", SortOrders.Hud + 1);

        // Below the hero, since the boss makes its entrance above him.
        var band = canvas.AddPicture(Plates.Band, 960f, 132f).At(Anchor.Bottom, 0f, -140f);
        band.AddPicture(Plates.Glow, 700f, 132f, Inks.Health.WithAlpha(0.35f));
        band.AddHeading(boss.NameKey(), 48f).At(Anchor.Center, 0f, -23f).Sized(720f, 66f).Outlined(3f);
        band.AddRule(440f).At(Anchor.Center, 0f, 15f);
        band.AddText(boss.EpithetKey(), 21f).At(Anchor.Center, 0f, 40f).Sized(720f, 32f).Outlined();
        band.Owner.Add(new FadeGroup());
        band.Owner.Add(new BossTitle());
        return canvas.Hidden().Owner;
    }

    protected override void OnEnable() => Tween.Value(Owner, 0f, 1f, Seconds, Reveal).Eased(Ease.OutCubic);

    private void Reveal(float amount)
    {
        Get<FadeGroup>().Alpha = amount;
        Transform.LocalScale = new Vector3(float.Lerp(1.5f, 1f, amount));
    }
}
